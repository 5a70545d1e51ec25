namespace Tonewheel.Engine.UI;

/// <summary>One line of editable text. It has the keys from a press on it until a press elsewhere, Enter or Escape.</summary>
public sealed class InputField : Control
{
    const float BlinkPeriod = 1f;

    string _text = "";
    [Transient] int _caret;
    [Transient] float _editedAt;

    public event Action<string>? TextChanged;

    /// <summary>Left-aligned and as wide as its parent, which masks it. It slides to keep the caret in view.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public Graphic Caret { get; set; } = null!;

    public Graphic? Placeholder { get; set; }
    internal int MaxLength { get; set; } = 100;
    internal bool HasFocus => Selected == this;

    public string Text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        Select(this);
        MoveCaret(_text.Length);
    }

    public void Blur()
    {
        if (HasFocus)
            Select(null);
    }

    public override void OnPointerDown(PointerEvent data)
    {
        base.OnPointerDown(data);
        MoveCaret(Label.IndexAt(RectPoints.ScreenToLocal(Label.Transform, data.Position).X - Label.RectTransform.Rect.X));
    }

    internal override void OnKey(InputEvent input)
    {
        if (!IsUsable)
            return;
        if (input.Key is Key.Enter or Key.Escape)
        {
            Blur();
            return;
        }
        (string text, int caret) = new TextLine(_text, _caret).After(input, MaxLength);
        Edit(text, caret);
    }

    protected override void OnLateFrame() =>
        Caret.Enabled = HasFocus && (Time.UnscaledNow - _editedAt) % BlinkPeriod < BlinkPeriod / 2f;

    void Edit(string text, int caret)
    {
        bool changed = text != _text;
        Label.RichText = false;
        Label.Text = _text = text;
        Placeholder?.Enabled = text.Length == 0;
        MoveCaret(caret);
        if (changed)
            TextChanged?.Invoke(text);
    }

    void MoveCaret(int index)
    {
        (_caret, _editedAt) = (index, Time.UnscaledNow);
        RectTransform caret = Caret.RectTransform, line = Label.RectTransform;
        float offset = Label.OffsetOf(index), room = line.Width - caret.Width;
        caret.AnchoredPosition = caret.AnchoredPosition.WithX(offset);

        float slide = Maths.Clamp(line.AnchoredPosition.X, -offset, room - offset);
        line.AnchoredPosition = line.AnchoredPosition.WithX(MathF.Min(MathF.Max(slide, room - Label.OffsetOf(_text.Length)), 0f));
    }
}
