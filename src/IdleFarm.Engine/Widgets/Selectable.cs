using IdleFarm.Engine.Input;
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// A widget the player presses: it presses in while held, greys out when it cannot be used, and
/// reacts only when it, its object and every canvas group above allow it.
/// </summary>
public abstract class Selectable : Behaviour, IPressHandler, IDrawScope
{
    bool interactable = true;
    bool layered;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value)
                return;
            interactable = value;
            if (!value)
                IsPressed = false;
            MarkDrawChanged();
        }
    }

    /// <summary>How far it shrinks while pressed; 1 turns the press-in off.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>Whether it turns grey when it cannot be used.</summary>
    public bool GreyWhenDisabled { get; set; } = true;

    public bool IsPressed { get; private set; }

    public bool IsInteractable => interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Object);

    public virtual void OnPointerDown(PointerInfo pointer)
    {
        if (!IsInteractable)
            return;
        IsPressed = true;
        MarkDrawChanged();
    }

    public virtual void OnPointerUp(PointerInfo pointer)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        MarkDrawChanged();
    }

    public void OnPointerClick(PointerInfo pointer)
    {
        if (IsInteractable)
            Press();
    }

    /// <summary>What a click does.</summary>
    protected abstract void Press();

    protected internal override void OnDisable() => IsPressed = false;

    /// <summary>Which filter and press-in the subtree is drawn with; a change repaints it.</summary>
    public int DrawState => (IsPressed && PressedScale != 1 ? 1 : 0) | (GreyWhenDisabled && !IsInteractable ? 2 : 0) | (IsPressed ? 4 : 0);

    public virtual bool PaintsOver => false;

    public virtual void BeginDraw(DrawContext context)
    {
        var canvas = context.Canvas;
        if (IsPressed && PressedScale != 1)
        {
            var c = Object.WorldMatrix.MapPoint(Object.Width / 2, Object.Height / 2);
            var press = SKMatrix.CreateScale(PressedScale, PressedScale, c.X, c.Y);
            context.Effect = context.Effect.PreConcat(press);
        }
        var filter = GreyWhenDisabled && !IsInteractable ? Paints.Greyscale : IsPressed ? Paints.Pressed : null;
        layered = filter != null;
        if (filter != null)
        {
            // The layer covers the widget and as much again around it, for shadows and badges: a layer of
            // the whole canvas for each greyed button took some 20 ms to fill and blend.
            var w = Object.Width;
            var h = Object.Height;
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(SKRect.Create(-w, -h, 3 * w, 3 * h), paint);
        }
    }

    public virtual void EndDraw(DrawContext context)
    {
        if (layered)
            context.Canvas.Restore();
        layered = false;
    }

    /// <summary>The first graphic on this object, the usual thing to tint or hit.</summary>
    public Graphic? TargetGraphic => Object.GetComponent<Graphic>();
}
