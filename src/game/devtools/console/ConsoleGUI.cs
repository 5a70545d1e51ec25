/*
 * Holds the console's state, login and input history. While it is closed, OnFrame watches for
 * pointer presses in two corners and opens it after twelve quick ones. Entered text goes to
 * MessageInput: until IsPass is set it is taken as a password, stored as a credential and checked
 * against a local or downloaded reference; after that it goes to the history and to
 * OnInputSuccess. Messages pass through AddConsoleMessage, which rebuilds the log text for the
 * window. Close leaves IsPass alone, so one login lasts as long as the instance.
 */
using Tonewheel.DevTools;
using Tonewheel.Startup;

namespace Tessel;

/// <summary>A hidden console: quick presses in the top corners open it, and a password lets commands through.</summary>
public abstract partial class ConsoleGUI<T> : MonoSingleton<T> where T : ConsoleGUI<T>, new()
{
    public const string KEY_CONSOLE_PASSWORD = "KEY_CONSOLE_PASSWORD ";

    const float TOUCH_AREA_WIDTH = 100f, TOUCH_AREA_HEIGHT = 100f;   // pixels
    const float CHECK_TIME = 2f;
    const int CLICK_COUNT = 12;
    const int CACHE_INPUT_HISTORY_COUNT = 50, CACHE_CONSOLE_MESSAGE_COUNT = 1000;
    const string Prompt = "~请输入管理员密码：";

    readonly List<float> _clicks = [];
    readonly List<string> _cacheInputHistory = [];
    int _previewHistoryIndex;
    string _inputTxt = "", _logText = "";
    bool _triggerMessageChanged;
    SceneObject? _canvas;

    public enum LoginMode
    {
        LocalPassword,
        NetPassword,
    }

    public bool IsOn { get; private set; }
    public bool FastOptionIsOn { get; private set; }
    public bool IsPass { get; private set; }
    public List<ConsoleMessage> ConsoleMessages { get; } = [];

    protected abstract string LogoBase64 { get; }

    // Taken from the picture as it is now, since the window can be resized.
    static Rect TouchArea => new(0f, Screen.Height - TOUCH_AREA_HEIGHT, TOUCH_AREA_WIDTH, TOUCH_AREA_HEIGHT);
    static Rect TouchAreaRight => TouchArea with { X = Screen.Width - TOUCH_AREA_WIDTH };

    public static bool GetKeyDown(Key keyCode) => StaticEditorUtlis.GetKeyDown(keyCode);

    public void Open()
    {
        (_canvas ??= CreateBlocker()).SetActive(true);
        // With the twelve presses kept, WatchGesture would open the console again in the first
        // frame after Close.
        _clicks.Clear();
        (IsOn, FastOptionIsOn, Gui.FocusedControl) = (true, false, CONTROL_NAME_INPUT);
        OnOpen();
    }

    public void Close()
    {
        _canvas?.SetActive(false);
        IsOn = FastOptionIsOn = false;
        OnClose();
    }

    protected override void Init()
    {
        SceneObject.KeepAcrossScenes();
        OnCreate();
    }

    protected virtual void OnCreate() => AddSpecialMessage("~激活控制台");

    protected abstract LoginMode GetLoginMode();

    protected abstract string GetLocalPassword();

    protected abstract string GetNetPasswordUrl();

    protected abstract string[] GetFastOptions();

    protected virtual void OnOpen()
    {
        if (IsPass)
            return;
        // A stored password is tried again at each opening until a login succeeds; the prompt
        // comes at once only if none is stored.
        if (Prefs.Has(KEY_CONSOLE_PASSWORD))
            VerifyCredential();
        else
            AddSpecialMessage(Prompt);
    }

    protected virtual void OnClose() { }

    protected virtual void OnInputSuccess(string input) => AddConsoleMessage(input, ConsoleMessageType.Input);

    protected virtual void OnUpdate() { }

    protected void AddSpecialMessage(string content) => AddConsoleMessage(content, ConsoleMessageType.Special);

    protected void AddErrorMessage(string content) => AddConsoleMessage(content, ConsoleMessageType.Error);

    protected void AddNormalMessage(string content) => AddConsoleMessage(content, ConsoleMessageType.Normal);

    protected void AddConsoleMessage(string content, ConsoleMessageType type)
    {
        Append(ConsoleMessages, new ConsoleMessage(content, type), CACHE_CONSOLE_MESSAGE_COUNT);
        RenderLog();
    }

    protected void ClearConsoleMessages()
    {
        ConsoleMessages.Clear();
        RenderLog();
    }

    protected override void OnFrame()
    {
        if (!IsOn)
            WatchGesture(Time.RealNow);
        OnUpdate();
    }

    /// <summary>
    /// Adds one item and drops at most one, so a list that starts within the limit stays within it,
    /// and the oldest item goes first.
    /// </summary>
    static void Append<TItem>(List<TItem> list, TItem item, int limit)
    {
        list.Add(item);
        if (list.Count > limit)
            list.RemoveAt(0);
    }

    void WatchGesture(float now)
    {
        if (Input.PointerPressed && (TouchArea.Contains(Input.PointerPosition) || TouchAreaRight.Contains(Input.PointerPosition)))
            Append(_clicks, now, CLICK_COUNT);
        // The list keeps the last twelve presses, so this is the time from the first to the
        // twelfth: presses 0.15 s apart take 1.65 s and open the console, presses 0.2 s apart take
        // 2.2 s and do not.
        if (_clicks.Count == CLICK_COUNT && _clicks[^1] - _clicks[0] < CHECK_TIME)
            Open();
        if (_clicks.Count > 0 && now - _clicks[^1] > CHECK_TIME)
            _clicks.Clear();
    }

    SceneObject CreateBlocker()
    {
        SceneObject canvas = RectTransform.NewNode("Canvas", Transform);
        canvas.Add<Canvas>();
        RectTransform panel = RectTransform.NewNode("Panel", canvas.Transform).Add(new Image { Color = COLOR_GUI_BG }).RectTransform;
        panel.SetAnchors(Vector2.Zero, Vector2.One);
        panel.SetOffsets(Vector2.Zero, Vector2.Zero);
        return canvas;
    }

    /// <summary>
    /// Rebuilt from all kept messages, so a dropped or cleared one leaves the text too; the flag
    /// makes LogArea measure it and scroll down.
    /// </summary>
    void RenderLog() =>
        (_logText, _triggerMessageChanged) = (string.Concat(ConsoleMessages.Select(message => message.ToRichText() + "\n")) + "\n\n", true);

    void MessageInput(string text)
    {
        _inputTxt = "";
        if (string.IsNullOrWhiteSpace(text))
            return;
        if (!IsPass)
        {
            // Saved before it is checked, because CheckAgainst reads it back from Prefs. The
            // return below keeps the password out of the history and the log.
            Prefs.SetString(KEY_CONSOLE_PASSWORD, Credential.Of(text));
            Prefs.Save();
            VerifyCredential();
            return;
        }
        Append(_cacheInputHistory, text, CACHE_INPUT_HISTORY_COUNT);
        // One past the newest line, so the first step back finds that line.
        _previewHistoryIndex = _cacheInputHistory.Count;
        OnInputSuccess(text);
    }

    void VerifyCredential()
    {
        switch (GetLoginMode())
        {
            case LoginMode.LocalPassword:
                CheckAgainst(GetLocalPassword());
                break;
            case LoginMode.NetPassword:
                AddSpecialMessage("~正在连接服务器,请稍等...");
                // Not awaited: the verdict comes through a callback, and until IsPass is set
                // further input still counts as a password.
                _ = WebLoader.LoadAsync(GetNetPasswordUrl(), answer => CheckAgainst(answer.Text), _ => Refuse("网络连接失败！"));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(GetLoginMode));
        }
    }

    void CheckAgainst(string reference)
    {
        AddSpecialMessage("~校验密码");
        // Matches hashes the reference with the stored salt; two credentials of one password have
        // different salts and could not be compared directly.
        if (!Credential.Matches(Prefs.GetString(KEY_CONSOLE_PASSWORD), reference))
        {
            Refuse("~密码错误");
            return;
        }
        AddSpecialMessage("~连接成功");
        IsPass = true;
    }

    void Refuse(string reason)
    {
        AddErrorMessage(reason);
        AddSpecialMessage(Prompt);
    }

    /// <param name="step">-1 for an older line, 1 for a newer one.</param>
    void BrowseHistory(int step)
    {
        // An edited line no longer equals the entry at the index, so browsing starts again past
        // the end. With history a, b and an empty field, a step of -1 gives b and another gives a;
        // a further one finds nothing and changes nothing.
        if (_cacheInputHistory.ElementAtOrDefault(_previewHistoryIndex) != _inputTxt)
            _previewHistoryIndex = _cacheInputHistory.Count;
        if (_cacheInputHistory.ElementAtOrDefault(_previewHistoryIndex + step) is not { } line)
            return;
        _previewHistoryIndex += step;
        FillInput(line);
    }

    void FillInput(string line)
    {
        _inputTxt = line;
        Gui.MoveCaretToEnd();
    }
}
