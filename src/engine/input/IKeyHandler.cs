namespace Zorvane.Engine;

/// <summary>Takes the keyboard for itself, between <see cref="Input.Capture"/> and <see cref="Input.Release"/>.</summary>
public interface IKeyHandler
{
    /// <summary>Whether the host should offer text entry.</summary>
    bool TakesText => false;

    void OnKey(Key key);

    void OnText(string text) { }
}
