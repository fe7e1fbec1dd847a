namespace BeanToCup.Engine;

/// <summary>Marks an enumeration whose values run on past its last name. Other enumerations are read only as named values.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class OpenEndedAttribute : Attribute;
