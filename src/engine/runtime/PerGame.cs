namespace Zorvane.Engine;

/// <summary>
/// Class-wide state that belongs to one running game. Keep it in a <c>static readonly</c> field: every game sees a
/// value of its own, made on first use, and a disposable one is disposed with the game.
/// </summary>
public sealed class PerGame<T>(Func<T>? create = null)
{
    readonly int slot = PerGameStorage.NewSlot();

    public ref T Value => ref Runtime.Current.Storage.Get(slot, create);
}
