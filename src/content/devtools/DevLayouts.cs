/*
 * Lays out the launcher panel, the option that fills its list, and the benchmark screen, out of
 * the shared widgets. Nodes are known by name: Benchmark builds its tree first, then looks up
 * labels and buttons by path and hands them to a TestPerformance. Action and Stepper are the
 * building blocks, and the names they give their children are part of those paths. DevContent
 * takes the finished benchmark screen and adds the camera and the test objects.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The developer tools' screens. They are not translated.</summary>
static class DevLayouts
{
    /// <summary>
    /// Option and the launcher's scroll list both use this pair, so that an option fills its cell.
    /// </summary>
    const float RowHeight = 96f, OptionWidth = 780f;

    /// <summary>
    /// The options window comes after the content, so it is drawn over it. Its shade is itself the
    /// close button: a press outside the list reaches BtnClose.
    /// </summary>
    public static SceneObject Launcher() => Panel(nameof(TestPanel),
        Backdrop("Backdrop"),
        Node("Content",
            Window("Layout",
                Title("TxtTitle").Saying("Test a level"),
                TextButton("BtnSelectSong", "TxtSongName", ButtonLook.Quiet, icon: "note"),
                TextButton("BtnSelectScene", "TxtSceneName", ButtonLook.Quiet, icon: "globe"),
                TextButton("BtnSelectMotor", "TxtMotorName", ButtonLook.Quiet, icon: IconNames.icon_motor),
                Action("BtnStart", "Start", ButtonLook.Main)),
            CloseButton()).Fill(),
        Panel("OptionsWindow",
            Shade("BtnClose").Pressable(1f),
            ScrollList("Options", new Vector2(OptionWidth, RowHeight), 40f).Sized(OptionWidth + 80f, 1300f).Painted(Theme.WindowShape)));

    /// <summary>
    /// StateSelect lies under the text and starts hidden, so a new option looks unselected.
    /// </summary>
    public static SceneObject Option() => Face(nameof(StringOption), ButtonLook.Quiet,
        Pill("StateSelect", Theme.MainPaint).Fill().Hidden(),
        Heading("TxtContent").Fill(32f, 32f, 0f, 0f)).Sized(OptionWidth, RowHeight);

    public static SceneObject Benchmark()
    {
        // Built ahead of the screen because its own CanvasGroup is needed for the panel's View
        // below. It has a BtnStart of its own, besides the one in the task grid, so a button's
        // name alone does not identify it.
        var detail = Popup(nameof(TestDetailPanel),
            Stepper("MaxDrawCall", "Draw calls"), Stepper("MaxFace", "Faces"),
            Action("BtnStart", "Start", ButtonLook.Main), Action("BtnClose", "Close"));
        // Holds two views, each with a CanvasGroup from Grouped: the Normal column for setting up
        // and the Stop button for a run. The popup is the last child, so it covers both.
        var screen = InterfaceBasics.CanvasRoot("Screen",
            Paragraph("TxtInfo").Aligned(Align.TopLeft).At(Align.TopLeft, Theme.Margin, -Theme.Margin),
            Paragraph("TxtConsole", lines: 3).Aligned(Align.TopLeft).Tinted(Theme.Go).At(Align.TopLeft, Theme.Margin, -160f),
            Action("BtnStop", "Stop").Centred(Align.Bottom, y: 100f).Grouped(),
            Column("Normal",
                Stepper("DrawCallUnit", "Draw call step"),
                Stepper("FaceUnit", "Face step"),
                Grid("Tasks", 2, new Vector2(480f, RowHeight),
                    Action("BtnStart", "Full test", ButtonLook.Main), Action("BtnTestDetail", "Detailed test"),
                    Action("BtnFindMaxDrawCall", "Most draw calls"), Action("BtnFindMaxFace", "Most faces"),
                    Action("BtnWriteReport", "Write report"), Action("BtnClearReport", "Clear report")))
                .At(Align.Bottom, y: Theme.Margin).Grouped(),
            detail.With<TestDetailPanel>(panel => panel.View = detail.Get<CanvasGroup>()!));

        // The full path keeps the grid's BtnStart apart from the popup's. The name must be one of
        // those given to Action in the Tasks grid.
        Button Task(string name) => screen.Part<Button>("Normal/Tasks/" + name);
        // The paths repeat the names used above and inside Stepper, so a renamed node must be
        // renamed here too. For example, Normal/FaceUnit/CountInfo/TxtCount is the column, the
        // stepper's row, its pill and the label. BtnStop is looked up twice, as the button and as
        // the running view, because it is all that this view shows.
        screen.Add(new TestPerformance
        {
            TxtInfo = screen.Part<Label>("TxtInfo"),
            TxtConsole = screen.Part<Label>("TxtConsole"),
            TxtDrawCallUnit = screen.Part<Label>("Normal/DrawCallUnit/CountInfo/TxtCount"),
            TxtFaceUnit = screen.Part<Label>("Normal/FaceUnit/CountInfo/TxtCount"),
            BtnAddDrawCallUnit = screen.Part<Button>("Normal/DrawCallUnit/BtnAdd"),
            BtnCutDrawCallUnit = screen.Part<Button>("Normal/DrawCallUnit/BtnCut"),
            BtnAddFaceUnit = screen.Part<Button>("Normal/FaceUnit/BtnAdd"),
            BtnCutFaceUnit = screen.Part<Button>("Normal/FaceUnit/BtnCut"),
            BtnStart = Task("BtnStart"),
            BtnTestDetail = Task("BtnTestDetail"),
            BtnFindMaxDrawCall = Task("BtnFindMaxDrawCall"),
            BtnFindMaxFace = Task("BtnFindMaxFace"),
            BtnWriteReport = Task("BtnWriteReport"),
            BtnClearReport = Task("BtnClearReport"),
            BtnStop = screen.Part<Button>("BtnStop"),
            ViewRunning = screen.Part<CanvasGroup>("BtnStop"),
            ViewNormal = screen.Part<CanvasGroup>("Normal"),
        });
        return screen;
    }

    /// <summary>
    /// A null look means Quiet. The default width of 480 equals the cell width of the task grid.
    /// </summary>
    static SceneObject Action(string name, string text, ButtonLook? look = null, float width = 480f) =>
        Face(name, look ?? ButtonLook.Quiet, Heading("Txt").Saying(text).Fill(20f, 20f, 0f, 0f)).Sized(width, RowHeight);

    /// <summary>
    /// The two buttons pass RowHeight as their width, which makes them square. Child names are the
    /// same in every stepper, so the row's name is what tells them apart. The four pieces take 290
    /// + 96 + 220 + 96 = 702 before any spacing.
    /// </summary>
    static SceneObject Stepper(string name, string title) => Row(name,
        Text("TxtTitle", Theme.BodySize).Saying(title).Aligned(Align.Left).Sized(290f, RowHeight),
        Action("BtnCut", "-", width: RowHeight),
        Pill("CountInfo", Heading("TxtCount").Fill(16f)).Sized(220f, RowHeight),
        Action("BtnAdd", "+", width: RowHeight));
}
