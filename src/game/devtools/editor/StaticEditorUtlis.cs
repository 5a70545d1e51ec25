/*
 * Answers questions about the input event being handled and offers small path and folder helpers.
 * The input checks read Gui.Event and report false when there is none; those for the mouse combine
 * GetModifier and GetInputEventType through CheckCombineKey.
 */
namespace Tessel;

/// <summary>Utilities for authoring tools. Those that need an authoring environment do nothing in the game.</summary>
public static class StaticEditorUtlis
{
    const int PrimaryButton = 0;   // the only one that the game sees

    static bool Unmodified => Input.Modifiers == Modifiers.None;

    /// <summary>
    /// Ignores modifiers, unlike GetKey, which wants none held.
    /// </summary>
    public static bool GetKeyDown(Key keyCode) => Gui.Event is { Kind: InputKind.Key } input && input.Key == keyCode;

    public static bool GetKey(Key keyCode) => GetKeyDown(keyCode) && Unmodified;

    /// <summary>
    /// Compares the whole set, so an additional modifier makes it false.
    /// </summary>
    public static bool GetModifier(Modifiers modifiers) => Gui.Event is not null && Input.Modifiers == modifiers;

    public static bool GetMouseDown(int button) => CheckCombineKey(Modifiers.None, InputKind.PointerDown, button);

    public static bool GetMouseUp(int button) => CheckCombineKey(Modifiers.None, InputKind.PointerUp, button);

    /// <summary>A press, or a drag.</summary>
    public static bool GetMouse(int button) =>
        GetMouseDown(button) || (Input.PointerHeld && CheckCombineKey(Modifiers.None, InputKind.PointerMove, button));

    public static bool GetInputEventType(InputKind type) => Gui.Event?.Kind == type;

    public static bool CheckCombineKey(Modifiers modifiers, InputKind type, Key keyCode) =>
        GetModifier(modifiers) && GetInputEventType(type) && Gui.Event?.Key == keyCode;

    /// <summary>
    /// A button other than 0 gives false, whatever the event.
    /// </summary>
    public static bool CheckCombineKey(Modifiers modifiers, InputKind type, int button) =>
        GetModifier(modifiers) && GetInputEventType(type) && button == PrimaryButton;

    /// <summary>
    /// delta is 0 without an event; the return value tells whether the event is a wheel movement.
    /// </summary>
    public static bool GetMouseScrollWheel(out float delta)
    {
        delta = Gui.Event?.Wheel ?? 0f;
        return GetInputEventType(InputKind.Wheel);
    }

    /// <summary>
    /// Both sides get forward slashes first, so that the root is found in either style: with the
    /// root C:\Game\Files, C:\Game\Files\a\b.png becomes Assets/a/b.png.
    /// </summary>
    public static string FullPathToAssetDatabasePath(string path) =>
        path.Replace('\\', '/').Replace(AssetFiles.Root.Replace('\\', '/'), "Assets");

    /// <summary>
    /// A missing folder gives an empty list rather than an exception; otherwise folders at all
    /// depths are included, after the root if includeSelf is set.
    /// </summary>
    public static List<string> GetAllFolder(string rootFolder, bool includeSelf) => Directory.Exists(rootFolder)
        ? [.. includeSelf ? [rootFolder] : Array.Empty<string>(), .. Directory.GetDirectories(rootFolder, "*", SearchOption.AllDirectories)]
        : [];

    public static string GetScriptPath<T>() => "";

    public static string GetScriptFolderPath<T>() => FullPathToAssetDatabasePath(Path.GetDirectoryName(GetScriptPath<T>()) ?? "");

    public static List<T> LoadAssets<T>(params string[] folders) => [];

    public static void DrawLabel(Vector3 position, string text) { }
}
