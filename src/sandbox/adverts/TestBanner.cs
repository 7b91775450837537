/*
 * Loads through the advert network and shows the result as a BannerStrip, which exists only from
 * the first successful load until Destroy. Hiding and moving also work before that, because both
 * are remembered in fields.
 */
using Zorvane.Platform;

namespace Zorvane.Sandbox.Adverts;

/// <summary>A banner view: it appears as soon as it has loaded, unless it has been hidden.</summary>
sealed class TestBanner(SandboxAdNetwork network, string unitId, Creative creative, BannerPlace place)
    : TestAd(micros: 400), IBannerView
{
    BannerStrip? strip;
    bool isHidden;

    public event Action? Loaded;
    public event Action<AdError?>? LoadFailed;

    public Vector2 Size => place.Size;

    public void Load() => network.Request(unitId, error =>
    {
        // Destroyed while loading: neither event is raised.
        if (IsDestroyed)
            return;
        if (error is not null)
        {
            LoadFailed?.Invoke(error);
            return;
        }
        // A repeated load keeps the existing strip.
        strip ??= new SceneObject("TestBanner") { SurvivesSceneLoads = true }.Add(new BannerStrip(creative, place));
        Loaded?.Invoke();
        // Applied after Loaded, so a handler's own Hide is respected and no impression is counted.
        SetHidden(isHidden);
    });

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public void SetPosition(Vector2 position)
    {
        // Setting a corner also ends the stretching to full window width.
        place = place with { Corner = position };
        strip?.MoveTo(place);
    }

    public override void Destroy()
    {
        base.Destroy();
        strip?.Object.DestroyNow();
        strip = null;
    }

    void SetHidden(bool hidden)
    {
        isHidden = hidden;
        strip?.Object.SetActive(!hidden);
        if (strip is not null && !hidden)
            CountImpression();
    }
}
