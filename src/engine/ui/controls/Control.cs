/*
 * Turns pointer events and settings into one ControlState and shows it as a tint and a pressed
 * scale. The pointer handlers set _held and _hovered through Track, Refresh works State out afresh
 * while the component runs, and Show starts the fades. Selected is one static slot shared by all
 * controls, so selecting one deselects another. A subclass that overrides OnPointerDown, OnEnabled
 * or OnDisabled must call the base, or the flags and the look fall behind.
 */
namespace Tonewheel.Engine.UI;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

public enum Transition
{
    None,
    ColorTint,
}

/// <summary>The tint of a control in each of its states.</summary>
public readonly record struct ColorBlock()
{
    /// <summary>
    /// These defaults are applied by new() but not by default(ColorBlock), whose colours and
    /// Multiplier are all zero.
    /// </summary>
    internal Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = Color.White;
    public Color Pressed { get; init; } = new(0.8f, 0.8f, 0.8f);
    internal Color Selected { get; init; } = Color.White;
    internal Color Disabled { get; init; } = new(0.6f, 0.6f, 0.6f, 0.6f);
    public float Multiplier { get; init; } = 1f;
    public float FadeDuration { get; init; } = 0.08f;

    public Color this[ControlState state] => state switch
    {
        ControlState.Normal => Normal,
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };
}

/// <summary>Something that answers the pointer and shows that it does.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    [Transient] bool _held, _hovered;

    /// <summary>The control that was pressed last. It gets the keys.</summary>
    internal static Control? Selected { get; private set; }

    public Graphic? TargetGraphic { get; set; }
    public Transition Transition { get; set; } = Transition.ColorTint;
    public ColorBlock Colors { get; set; } = new();

    /// <summary>The scale that the control is drawn at while pressed. Its hit area stays as it is.</summary>
    public float PressedScale { get; set; } = 1f;

    /// <summary>What sinks; the control's own node when not set.</summary>
    public RectTransform? Body { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh(instant: false);
        }
    } = true;

    /// <summary>
    /// The first match wins. A held control that the pointer has left is no longer Pressed, and
    /// becomes so again if the pointer returns before release.
    /// </summary>
    internal ControlState State =>
        !IsUsable ? ControlState.Disabled
        : _held && _hovered ? ControlState.Pressed
        : _hovered ? ControlState.Highlighted
        : Selected == this ? ControlState.Selected
        : ControlState.Normal;

    protected bool IsUsable => Interactable && CanvasGroup.InteractableAt(Transform);

    internal static void Select(Control? control)
    {
        if (Selected == control)
            return;
        (var previous, Selected) = (Selected, control);
        // Selected has already changed by now, so State comes out right for both the old control
        // and the new one.
        previous?.Refresh(instant: false);
        control?.Refresh(instant: false);
    }

    public virtual void OnPointerDown(PointerEvent data) => Track(ref _held, true);

    public void OnPointerUp(PointerEvent data) => Track(ref _held, false);

    public void OnPointerEnter(PointerEvent data) => Track(ref _hovered, true);

    public void OnPointerExit(PointerEvent data) => Track(ref _hovered, false);

    internal virtual void OnKey(InputEvent input) { }

    protected virtual void DoStateTransition(ControlState state, bool instant)
    {
        if (Transition == Transition.ColorTint)
            TargetGraphic?.FadeTint(Colors[state] * Colors.Multiplier, instant ? 0f : Colors.FadeDuration);
    }

    protected override void OnEnabled() => Refresh(instant: true);

    protected override void OnDisabled()
    {
        // Cleared so that a control disabled in mid-press does not come back Pressed.
        _held = _hovered = false;
        if (Selected == this)
            Selected = null;
        // Goes past Refresh, which would work out State and does nothing when the component is not
        // running.
        Show(ControlState.Normal, instant: true);
    }

    void Track(ref bool flag, bool value)
    {
        flag = value;
        Refresh(instant: false);
    }

    void Refresh(bool instant)
    {
        if (IsRunning)
            Show(State, instant);
    }

    void Show(ControlState state, bool instant)
    {
        // Only Pressed aims at PressedScale; the other states aim back at 1. CanvasPainter reads
        // just the X of the four components.
        var body = Body ?? this.RectTransform;
        body.Swell = body.Swell.Towards(
            new Vector4(state == ControlState.Pressed ? PressedScale : 1f), instant ? 0f : Colors.FadeDuration);
        DoStateTransition(state, instant);
    }
}
