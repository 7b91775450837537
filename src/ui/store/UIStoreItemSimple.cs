using Zorvane.Foundation.Kit;
using Zorvane.Foundation.Localization;

namespace Zorvane.UI.Store;

/// <summary>A row of one line: a heap of coins, or something with a title of its own.</summary>
public sealed class UIStoreItemSimple : UIStoreItem
{
    Label? coinsText;
    Image picture = null!;

    /// <summary>Without one, the row shows a heap that grows with its coins.</summary>
    public string? Art { get; init; }

    /// <summary>Shown in place of the amount.</summary>
    public LocalizationKeyEnum? Title { get; init; }

    protected override void SetupUI()
    {
        int coins = product?.coins ?? 0;
        coinsText?.Text = FormatAmmout(coins);
        picture.Sprite = Sprite.Named(Art ?? coins switch
        {
            < 500 => "items/coins-small",
            < 1000 => "items/coins-medium",
            _ => "items/coins-large",
        });
    }

    protected override void Build()
    {
        base.Build();
        picture = AddArt(Art ?? "items/coins-small");
        if (Title is { } key)
            AddName().Localized($"{key}");
        else
            coinsText = AddName();
    }
}
