namespace Zorvane.Foundation;

public sealed partial class UIAnimation
{
    Graphic? graphic;
    FadingGroup? canvasGroup;
    bool canvasGroupAdded;

    bool FindAnimatedPart()
    {
        if (type == Type.Color && (graphic = Object.Get<Graphic>()) is null)
        {
            EngineLog.Error($"[UIAnimation] Cannot play {type} on {Object.Name}: it has no {nameof(Graphic)}.");
            return false;
        }
        if (type == Type.Alpha && canvasGroup is not { IsDestroyed: false })
        {
            canvasGroup = Object.Get<FadingGroup>();
            canvasGroupAdded = canvasGroup is null;
            canvasGroup ??= Object.Add(new FadingGroup { BlocksPointer = false });
        }
        return true;
    }

    void ReadStartValue()
    {
        if (type == Type.Color)
        {
            fromColor = graphic!.Color;
            return;
        }
        fromValue = type switch
        {
            Type.PositionX => Rect.X,
            Type.PositionY => Rect.Y,
            Type.ScaleX => Rect.Scale.X,
            Type.ScaleY => Rect.Scale.Y,
            Type.RotationZ => Rect.Rotation,
            Type.Width => Rect.SizeDelta.X,
            Type.Height => Rect.SizeDelta.Y,
            _ => canvasGroup!.Alpha,
        };
    }

    void Apply(float eased)
    {
        float value = eased == 1 ? toValue : fromValue + (toValue - fromValue) * eased;
        switch (type)
        {
            case Type.PositionX:
                Rect.X = value;
                break;
            case Type.PositionY:
                Rect.Y = value;
                break;
            case Type.ScaleX:
                Rect.Scale = Rect.Scale with { X = value };
                break;
            case Type.ScaleY:
                Rect.Scale = Rect.Scale with { Y = value };
                break;
            case Type.RotationZ:
                Rect.Rotation = value;
                break;
            case Type.Width:
                Rect.SizeDelta = Rect.SizeDelta with { X = value };
                break;
            case Type.Height:
                Rect.SizeDelta = Rect.SizeDelta with { Y = value };
                break;
            case Type.Color:
                graphic!.Color = Engine.Color.Lerp(fromColor, toColor, eased);
                break;
            case Type.Alpha when canvasGroup is { IsDestroyed: false }:
                canvasGroup.Alpha = value;
                break;
            case Type.Alpha when canvasGroup is not null:
                canvasGroup = null;
                EngineLog.Error("Canvas Group Null: " + Object.Name);
                break;
        }
    }
}
