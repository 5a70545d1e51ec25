/*
 * Draws the console in immediate mode: OnGui runs the window code again on each pass, and a
 * button's return value is the click to act on. IsOn and FastOptionIsOn decide between the main
 * window, with log, input line and history buttons, and the list of ready commands. Both use fixed
 * coordinates, which BeginWindow maps to the screen through Gui.Matrix. The login and history
 * methods share _inputTxt and _logText with the drawing, and _triggerMessageChanged tells LogArea
 * that the log has to be measured again.
 */
using Tonewheel.DevTools;

namespace Tessel;

public abstract partial class ConsoleGUI<T>
{
    const string CONTROL_NAME_INPUT = "CONTROL_NAME_INPUT";
    const float _consoleWidth = 600f, _consoleHeight = 500f, _fastInputWidth = 600f, _fastInputHeight = 800f;
    const float RowHeight = 40f, RowGap = 4f;

    static readonly Color COLOR_GUI_BG = new(0f, 0f, 0f, 0.6f);
    static readonly Color COLOR_BG_BOTTOM = new(0.15f, 0.15f, 0.15f);
    static readonly Color CONSOLE_COLOR_BG = new(0f, 0f, 0f, 0.3f);
    static readonly Color COLOR_BG = new(0.16f, 0.2f, 0.28f);
    static readonly Color COLOR_BTN = new(0.33f, 0.41f, 0.58f);
    static readonly Color COLOR_BTN_SPECIAL = new(0.16f, 0.74f, 0.38f);
    static readonly Color COLOR_BTN_RED = new(0.87f, 0.31f, 0.27f);

    /// <summary>
    /// Needs an entry for each TextureNames value, since TextureOf indexes it directly and a
    /// missing key throws.
    /// </summary>
    static readonly Dictionary<TextureNames, string> _imageBase64 = new()
    {
        [TextureNames.Square] = ConsolePictures.Square,
        [TextureNames.Square2] = ConsolePictures.Square2,
        [TextureNames.Close] = ConsolePictures.Close,
        [TextureNames.Bin] = ConsolePictures.Bin,
    };

    static readonly GuiStyle LogStyle = new(28f) { Alignment = Align.TopLeft, Wrap = true, RichText = true };

    readonly Dictionary<TextureNames, Texture> _textures = [];
    Texture? _logo;
    string[]? _fastOptions;
    float _scroll, _fastOptionScroll, _logHeight;

    public enum TextureNames
    {
        Square,
        Square2,
        Close,
        Bin,
    }

    /// <summary>
    /// Created on first use, because an initializer could not call TextureOf, an instance method.
    /// </summary>
    GuiStyle ButtonStyle => field ??= new(14f) { Background = TextureOf(TextureNames.Square), Highlight = TextureOf(TextureNames.Square2) };
    GuiStyle InputStyle => field ??= ButtonStyle with { FontSize = 30f, Alignment = Align.Left };
    GuiStyle OptionStyle => field ??= InputStyle with { FontSize = 32f };

    protected override void OnGui()
    {
        // BeginWindow replaces the matrix, so the caller's one is kept and put back at the end.
        Matrix3x2 before = Gui.Matrix;
        if (IsOn && !FastOptionIsOn)
            MainWindow();
        // Tested after MainWindow, not as its else: a click there can set the flag, and the list
        // then appears in the same pass.
        if (FastOptionIsOn)
            FastOptionWindow();
        Gui.Matrix = before;
    }

    void MainWindow()
    {
        BeginWindow(_consoleWidth, _consoleHeight);
        Fill(new Rect(0f, 0f, _consoleWidth, 50f), COLOR_BG);
        var title = new Rect(5f, 5f, 590f, 40f);
        if (LogoBase64 == "")
            Gui.Label(title, "控制台", ButtonStyle);
        else
            Gui.Picture(title, _logo ??= ConsolePictures.Decode(LogoBase64));
        if (CloseButton(new Rect(555f, 5f, 40f, 40f), COLOR_BG))
            Close();
        if (Gui.Button(new Rect(5f, 5f, 80f, 40f), "清空控制台", ButtonStyle, COLOR_BTN))
            ClearConsoleMessages();

        LogArea();

        _inputTxt = Gui.TextField(CONTROL_NAME_INPUT, new Rect(4f, 420f, 592f, 36f), _inputTxt, InputStyle, CONSOLE_COLOR_BG, !IsPass);
        bool entered = GetKeyDown(Key.Enter) && Gui.FocusedControl == CONTROL_NAME_INPUT;
        if (Gui.Button(new Rect(356f, 460f, 240f, 36f), "Enter", ButtonStyle, COLOR_BTN_SPECIAL) || entered)
            MessageInput(_inputTxt);
        if (RowButton(0, "下一条记录▼") || GetKeyDown(Key.Down))
            BrowseHistory(1);
        if (RowButton(1, "上一条记录▲") || GetKeyDown(Key.Up))
            BrowseHistory(-1);
        // The click assigns IsPass to FastOptionIsOn: after login the list opens, before it the
        // list stays shut and the error is logged.
        if (RowButton(2, "快捷指令★") && !(FastOptionIsOn = IsPass))
            AddErrorMessage("~未登录");
    }

    void LogArea()
    {
        var area = new Rect(8f, 54f, 584f, 362f);
        Fill(area with { X = 4f, Width = 592f }, CONSOLE_COLOR_BG);
        // Measured only while drawing; the flag stays up until then, so several new messages cost
        // one measurement. Setting the scroll to the full text height asks for the end of the log,
        // where the newest message is.
        if (_triggerMessageChanged && Gui.IsDrawing)
        {
            _scroll = _logHeight = Gui.TextHeight(_logText, LogStyle, Gui.ContentWidth(area));
            _triggerMessageChanged = false;
        }
        _scroll = Gui.BeginScroll(area, _scroll, _logHeight);
        Gui.TextArea(new Rect(0f, 0f, Gui.ContentWidth(area), _logHeight), _logText, LogStyle);
        Gui.EndScroll();
    }

    void FastOptionWindow()
    {
        BeginWindow(_fastInputWidth, _fastInputHeight);
        Gui.Button(new Rect(0f, 0f, _fastInputWidth - RowHeight - RowGap, RowHeight), "快捷指令", OptionStyle, COLOR_BG);
        if (CloseButton(new Rect(_fastInputWidth - RowHeight, 0f, RowHeight, RowHeight), COLOR_BTN_RED))
            FastOptionIsOn = false;

        const float pitch = RowHeight + RowGap;
        _fastOptions ??= GetFastOptions();
        var list = new Rect(0f, pitch, _fastInputWidth, _fastInputHeight - pitch);
        _fastOptionScroll = Gui.BeginScroll(list, _fastOptionScroll, _fastOptions.Length * pitch + 80f);
        for (int i = 0; i < _fastOptions.Length; i++)
        {
            if (!Gui.Button(new Rect(0f, i * pitch, Gui.ContentWidth(list), RowHeight), _fastOptions[i], OptionStyle, COLOR_BTN))
                continue;
            FillInput(_fastOptions[i]);
            FastOptionIsOn = false;
        }
        Gui.EndScroll();
    }

    void BeginWindow(float width, float height)
    {
        // Leaves a margin of a tenth of the screen, at least 100 in total per axis, and takes the
        // smaller ratio so that the window fits both ways. At 1920 x 1080 a 600 x 500 window has
        // ratios 2.88 and 1.944, so it is scaled by 1.944 to a height of 972.
        Vector2 size = new(width, height), room = (Screen.Size - Vector2.Max(Screen.Size * 0.1f, new Vector2(100f))) / size;
        Gui.Matrix = Matrix3x2.CreateTranslation(-size / 2f) * Matrix3x2.CreateScale(MathF.Min(room.X, room.Y))
            * Matrix3x2.CreateTranslation(Screen.Size / 2f);
        Fill(new Rect(Vector2.Zero, size), COLOR_BG_BOTTOM);
    }

    bool RowButton(int index, string text)
    {
        // Three buttons share what Enter's 240 and three gaps of 2 leave: 346 / 3, about 115.3
        // each, so the third ends at 354 and Enter starts at 356.
        const float width = (592f - 240f - 6f) / 3f;
        return Gui.Button(new Rect(4f + index * (width + 2f), 460f, width, 36f), text, ButtonStyle, COLOR_BG);
    }

    bool CloseButton(Rect box, Color color)
    {
        bool clicked = Gui.Button(box, "", ButtonStyle, color);
        Gui.Picture(box, TextureOf(TextureNames.Close));
        return clicked;
    }

    void Fill(Rect box, Color color) => Gui.Fill(box, TextureOf(TextureNames.Square), color);

    Texture TextureOf(TextureNames name) =>
        _textures.TryGetValue(name, out Texture? texture) ? texture : _textures[name] = ConsolePictures.Decode(_imageBase64[name]);
}
