using System.Collections;

namespace Zorvane.App;

/// <summary>Moves the splash's loading bar, and fades the splash away once the main scene is set up.</summary>
[SingletonAsset(persistent: true)]
public sealed class SplashManager : Singleton<SplashManager>
{
    public const string Loading = "Loading...";

    const float FillDuration = 0.15f, FadeDuration = 0.5f;
    const int MainSceneIndex = 1;

    public Label? loadingText;

    /// <summary>Its fill amount is the loading bar.</summary>
    public Graphic? loadingImage;

    public FadingGroup? canvasGroup;

    Routine? routine;

    /// <summary>Moves the bar smoothly; without a text the label stays as it is.</summary>
    public void SetLoadingPercentage(float percentage, string? text = null)
    {
        if (text is not null)
            loadingText?.Text = text;
        if (loadingImage is null)
            return;
        routine?.Stop();
        routine = StartRoutine(Fill_routine(loadingImage, percentage));
    }

    public void SelfDestruct()
    {
        if (canvasGroup is null)
            Object.Destroy();
        else
            Tween.Fade(canvasGroup, 0, FadeDuration).Eased(Curves.Linear).OnComplete(Object.Destroy);
    }

    /// <summary>Skips the start-up sequence.</summary>
    public void LoadMainScene()
    {
        EngineLog.Info("LoadMainScene");
        if (Scenes.ActiveIndex == MainSceneIndex)
            return;
        SetLoadingPercentage(0.2f);
        Scenes.Load(MainSceneIndex);
    }

    protected override void OnStart()
    {
        Display.KeepAwake = true;
        loadingImage?.FillAmount = 0;
        SetLoadingPercentage(0, Loading);
    }

    IEnumerator Fill_routine(Graphic bar, float percentage)
    {
        float from = bar.FillAmount;
        for (float progress = Time.Delta / FillDuration; progress < 1; progress += Time.Delta / FillDuration)
        {
            bar.FillAmount = float.Lerp(from, percentage, progress);
            yield return null;
        }
        bar.FillAmount = percentage;
        routine = null;
    }
}
