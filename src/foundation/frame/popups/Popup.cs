namespace Zorvane.Foundation.Frame;

/// <summary>A dialog: it takes its inputs when it is shown, and closes as cancelled or not.</summary>
public partial class Popup : UIWidget
{
    public enum State { Shown, Hidden, Showing, Hidding }

    public bool canAndroidBackClose = true;

    /// <summary>Not consulted: the manager calls <see cref="Initialize"/> just once.</summary>
    public bool isInitialized;

    State state = State.Hidden;
    PopupClosed? callback;

    public bool CanAndroidBackClose => canAndroidBackClose;
    public State AnimationState => state;

    /// <summary>Runs once, before the first showing.</summary>
    public virtual void Initialize()
    {
        Object.SetActive(false);
        CG.Alpha = 0;
        state = State.Hidden;
    }

    public virtual void OnShowing(object[]? inData) => EngineLog.Info("Popup.OnShowing:" + Object.Name);

    /// <summary>Takes the popup off the open stack; an override must call it.</summary>
    public virtual void OnHiding() => PopupManager.Instance.OnPopupHiding(this);

    public bool Show() => Show(null, null);

    /// <summary>False when the popup is not hidden; the callback is replaced all the same.</summary>
    public bool Show(object[]? inData, PopupClosed? callback)
    {
        EngineLog.Info("Popup Status: " + state);
        this.callback = callback;
        if (state != State.Hidden)
            return false;
        state = State.Showing;
        CG.Interactable = true;
        Object.SetActive(true);
        Animate(shows: true);
        OnShowing(inData);
        return true;
    }

    public void Hide(bool cancelled) => Hide(cancelled, null);

    public void Hide(bool cancelled, object[]? outData)
    {
        if (state is State.Hidden or State.Hidding)
            return;
        if (state == State.Showing)
            StopAnimating();
        state = State.Hidding;
        // It still stops the pointer while it fades, so the second click of a double click reaches nothing at all.
        CG.Interactable = false;
        Animate(shows: false);
        callback?.Invoke(cancelled, outData);
        OnHiding();
    }

    void OnAnimationEnded()
    {
        if (state == State.Hidding)
        {
            state = State.Hidden;
            CG.Alpha = 0;
            Object.SetActive(false);
        }
        else
        {
            state = State.Shown;
        }
    }
}
