namespace Zorvane.Online.Notifications;

/// <summary>Reminds of the unfinished level a fixed time after the player left, with one of its words as a tip.</summary>
public sealed class LocalPush_Level : LocalPush
{
    public override bool IsEnabled() => Enabled && Feature?.IsAvailable() == true;

    public override string GetTitle() => TitleWithStep();

    public override string GetText() =>
        base.GetText() is { Length: > 0 } literal ? literal : Translate(textKey, Feature?.GetWord());

    public override int GetTimeUntilPush() => Feature?.IsAvailable() == true ? timeDeltaBeforeEventTimeLeft : 0;
}
