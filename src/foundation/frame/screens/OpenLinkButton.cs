using Zorvane.Platform;

namespace Zorvane.Foundation.Frame;

/// <summary>Makes its object's button open a link.</summary>
public sealed class OpenLinkButton : Component
{
    public string url = "";

    protected override void OnStart() => Object.GetOrAdd<Button>().Clicked += () => Services.Get<ILinkOpener>().Open(url);
}
