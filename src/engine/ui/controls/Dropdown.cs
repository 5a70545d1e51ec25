namespace Tonewheel.Engine.UI;

/// <summary>Shows the chosen option, and on a click a list of them all.</summary>
public sealed class Dropdown : Control, IPointerClickHandler
{
    [Transient] SceneObject? _open;

    public event Action<int>? ValueChanged;

    public Label Caption { get; set; } = null!;

    /// <summary>
    /// An inactive node that is copied to open the list. Its first toggle is the pattern of a row, and a button in it
    /// closes the list, as the backdrop should.
    /// </summary>
    public SceneObject ListTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            ShowCaption();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            value = Maths.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            if (field == value)
                return;
            field = value;
            ShowCaption();
            ValueChanged?.Invoke(value);
        }
    }

    internal bool IsOpen => _open is not null;

    public void RemoveAllListeners() => ValueChanged = null;

    public void OnPointerClick(PointerEvent data)
    {
        if (IsUsable && !IsOpen)
            Open();
    }

    public void Close()
    {
        _open?.SetActive(false);
        _open?.Destroy();
        _open = null;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    void Open()
    {
        _open = ListTemplate.Instantiate(Transform);
        var pattern = _open.GetBelow<Toggle>()!;
        for (int i = 0; i < Options.Count; i++)
        {
            int index = i;
            var row = pattern.Instantiate(pattern.Transform.Parent);
            row.SceneObject.Name = $"Option{i}";
            row.GetBelow<Label>()!.Text = Options[i];
            row.IsOn = i == Value;
            row.ValueChanged += _ =>
            {
                Close();
                Value = index;
            };
        }

        pattern.SceneObject.SetActive(false);
        _open.GetBelow<Button>()?.Clicked += Close;
        _open.GetOrAdd<SortingGroup>().SortingLayer = GetAbove<Canvas>()!.Root.SortingLayer;
        _open.Get<SortingGroup>()!.SortingOrder = int.MaxValue;
        _open.SetActive(true);
    }

    void ShowCaption() => Caption.Text = Value < Options.Count ? Options[Value] : "";
}
