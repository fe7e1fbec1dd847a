using System.Runtime.CompilerServices;

namespace BeanToCup.Engine;

/// <summary>What a routine may await. A task is not one, since it would resume the routine on another thread.</summary>
public interface IFrameAwaiter : INotifyCompletion;
