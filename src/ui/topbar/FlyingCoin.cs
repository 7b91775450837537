using Zorvane.Foundation.Kit;
using Zorvane.UI.Shared;

namespace Zorvane.UI.TopBar;

/// <summary>A coin that fits its rectangle by stretching one picture; resizing it would paint it anew in every frame.</summary>
sealed class FlyingCoin : Component
{
    const float LargestSize = 110;

    Rectangle picture = null!;

    protected override void Build() => picture = this.AddPicture(PrizePictures.Coin, LargestSize).Rect;

    protected override void OnRectChanged() => picture.Scale = new(Math.Min(1, Math.Min(Rect.Width, Rect.Height) / LargestSize));
}
