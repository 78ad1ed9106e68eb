using System.Collections;

namespace IdleFarm.Engine.Windows;

/// <summary>How a window comes in or goes out; a routine body that ends when the animation does.</summary>
public interface IAnimation
{
    IEnumerator Play(Window window);
}
