using System.Globalization;
using Zorvane.Foundation.Localization;

namespace Zorvane.Online.Notifications;

/// <summary>One kind of reminder: its words, its icons and when it is due.</summary>
public class LocalPush : Component
{
    public LocalPushManager.LOCAL_PUSH_TYPE Type { get; init; }
    public bool useTitleKeyAsLiteral { get; set; }
    public string titleKey { get; set; } = "";
    public bool useTextKeyAsLiteral { get; set; }
    public string textKey { get; set; } = "";
    public string smallImage { get; set; } = "app_icon_small";
    public string largeImage { get; set; } = "app_icon_large";

    /// <summary>The lead time, in seconds.</summary>
    public int timeDeltaBeforeEventTimeLeft { get; set; } = 3600;

    /// <summary>The object that carries the feature to remind of. Unless one is given, the hub is asked for it.</summary>
    public SceneObject? manager
    {
        get => field is { IsDestroyed: false } ? field : Services.Get<IOnlineHost>().FindReminderSource(Type);
        set;
    }

    public string payload { get; set; } = "";

    protected ILocalPushManagedContent? Feature => manager?.Get<ILocalPushManagedContent>();

    public virtual bool IsEnabled() => Enabled;

    public virtual string GetTitle() => useTitleKeyAsLiteral ? titleKey : "";

    public virtual string GetText() => useTextKeyAsLiteral ? textKey : "";

    /// <summary>Seconds from now; 0 means no reminder.</summary>
    public virtual int GetTimeUntilPush() => 0;

    public string GetSmallIcon() => smallImage;

    public string GetLargeIcon() => largeImage;

    public string GetPayload() => payload != "" ? payload : Type.ToString();

    public void SetEnabled(bool _enabled) => Enabled = _enabled;

    public void SetDeltaTime(int time) => timeDeltaBeforeEventTimeLeft = time;

    public void SetImages(string _smallImage, string _largeImage) => (smallImage, largeImage) = (_smallImage, _largeImage);

    public void SetPayload(string _payload) => payload = _payload;

    public void SetKeyAndText(string _titleKey, string _textKey, bool _useTitleAsLiteral, bool _useTextAsLiteral)
    {
        (titleKey, useTitleKeyAsLiteral) = (_titleKey, _useTitleAsLiteral);
        (textKey, useTextKeyAsLiteral) = (_textKey, _useTextAsLiteral);
    }

    /// <summary>The remote configuration may name any key, so a text with other braces in it must do no harm.</summary>
    protected static string Translate(string key, object? argument) =>
        LocalizationManager.Instance.GetTextValue(key).Replace("{0}", Convert.ToString(argument, CultureInfo.InvariantCulture));

    protected string TitleWithStep() =>
        useTitleKeyAsLiteral || titleKey == "" ? titleKey : Translate(titleKey, Feature?.GetCurrentStep());
}
