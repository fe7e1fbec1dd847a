namespace BeanToCup.Engine;

/// <summary>A record with rules of its own. A file that holds an unsound record, however deep inside, is unreadable.</summary>
public interface ICheckedRecord
{
    bool IsSound { get; }
}
