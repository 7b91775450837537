/*
 * Holds the templates for the store's rows and builds the scrolling list that takes them. Each
 * template is a function that makes a new row, with the differences set in its initializer;
 * CreateItems runs one for each product it lists.
 */
using Zorvane.Foundation.Localization;
using Zorvane.UI.Shared;

namespace Zorvane.UI.Store;

public sealed partial class UIStoreScreen
{
    public Func<SceneObject> restoreTemplate =
        () => Row(new UIStoreItemSimple { restore = true, Art = "items/gift", Title = LocalizationKeyEnum.RESTORE_PURCHASE });

    public Func<SceneObject> removeAdsTemplate =
        () => Row(new UIStoreItemSimple { Art = "items/no-ads", Title = LocalizationKeyEnum.NO_MORE_ADS });

    public Func<SceneObject> coinsTemplate = () => Row(new UIStoreItemSimple());
    public Func<SceneObject> bundleTemplate = () => Row(new UIStoreItemBundle());
    /// <summary>
    /// Art without a Title fixes the picture but still shows the amount of coins.
    /// </summary>
    public Func<SceneObject> piggyTemplate = () => Row(new UIStoreItemSimple { Art = "items/chest" });
    public Func<SceneObject> adTemplate = () => Row(new UIStoreItemAd { isAd = true });
    public Func<SceneObject> testTemplate = () => Row(new UIStoreItemSimple { Art = "items/star" });

    ScrollView list = null!;
    SceneObject container = null!;

    protected override void Build()
    {
        this.AddBarTitle("STORE");
        list = this.AddMenuList(spacing: 24);
        container = list.Content;
    }

    static SceneObject Row(UIStoreItem item) => new SceneObject("StoreRow").Add(item).Object;
}
