/*
 * Ties a tween to the property it drives. FindAnimatedPart fills in rectT, graphic or canvasGroup,
 * and Play calls it first because ReadStartValue and Apply rely on them. Steps after that need
 * only Apply, which writes the blend of start and end.
 */
namespace Zorvane.Foundation;

public sealed partial class UIAnimation
{
    Rectangle rectT = null!;
    Graphic? graphic;
    FadingGroup? canvasGroup;
    bool canvasGroupAdded;

    /// <summary>
    /// False makes Play return before it touches the clock or the values.
    /// </summary>
    bool FindAnimatedPart()
    {
        rectT = Rect;
        if (type == Type.Color && (graphic = Object.Get<Graphic>()) is null)
        {
            EngineLog.Error($"[UIAnimation] Cannot play {type} on {Object.Name}: it has no {nameof(Graphic)}.");
            return false;
        }
        if (type == Type.Alpha && canvasGroup is not { IsDestroyed: false })
        {
            canvasGroup = Object.Get<FadingGroup>();
            // Remembered for Release, which destroys a group that this tween added but leaves one
            // the object already had.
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
            Type.PositionX => rectT.X,
            Type.PositionY => rectT.Y,
            Type.ScaleX => rectT.Scale.X,
            Type.ScaleY => rectT.Scale.Y,
            Type.RotationZ => rectT.Rotation,
            Type.Width => rectT.SizeDelta.X,
            Type.Height => rectT.SizeDelta.Y,
            _ => canvasGroup!.Alpha,
        };
    }

    void Apply(float eased)
    {
        // At exactly 1 the end value is taken as it is, since the sum could miss it by rounding.
        // From 100 to 50 at 0.25 the result is 100 - 50 * 0.25 = 87.5.
        float value = eased == 1 ? toValue : fromValue + (toValue - fromValue) * eased;
        switch (type)
        {
            case Type.PositionX:
                rectT.X = value;
                break;
            case Type.PositionY:
                rectT.Y = value;
                break;
            case Type.ScaleX:
                rectT.Scale = rectT.Scale with { X = value };
                break;
            case Type.ScaleY:
                rectT.Scale = rectT.Scale with { Y = value };
                break;
            case Type.RotationZ:
                rectT.Rotation = value;
                break;
            case Type.Width:
                rectT.SizeDelta = rectT.SizeDelta with { X = value };
                break;
            case Type.Height:
                rectT.SizeDelta = rectT.SizeDelta with { Y = value };
                break;
            case Type.Color:
                graphic!.Color = Engine.Color.Lerp(fromColor, toColor, eased);
                break;
            case Type.Alpha when canvasGroup is { IsDestroyed: false }:
                canvasGroup.Alpha = value;
                break;
            // The group was destroyed during the run. Clearing the field means one log entry, as
            // later steps match neither Alpha case until Play finds or adds a group.
            case Type.Alpha when canvasGroup is not null:
                canvasGroup = null;
                EngineLog.Error("Canvas Group Null: " + Object.Name);
                break;
        }
    }
}
