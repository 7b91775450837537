namespace Zorvane.Foundation;

/// <summary>A component whose motion can be run ahead of the frames.</summary>
public interface ISteppable
{
    void Step(float seconds);
}
