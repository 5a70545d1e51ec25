/*
 * Connects the benchmark's buttons, labels and detail panel to its tasks, and keeps the console
 * and the report. OnCreated does the wiring and adds the recorder that the tasks depend on. A
 * button then either starts tasks through Run, changes a step size or handles the report. The
 * tasks add rows to Report and write progress through Say, and ExportReport saves the rows as
 * JSON.
 */
using System.Globalization;
using System.Text.Json;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.UI;

namespace Tonewheel.DevTools;

/// <summary>
/// Face is the full number of faces, not thousands: a load of 3 is stored as 3000.
/// </summary>
public readonly record struct TestReportData(int Face, int DrawCall, int Fps);

/// <summary>The benchmark scene: finds how much the machine can draw before it falls under 20 frames a second.</summary>
public sealed partial class TestPerformance : Component
{
    /// <summary>
    /// Two lines let the message that starts a run stay visible beside the one that follows it.
    /// </summary>
    const int CONSOLE_CACHE_COUNT = 2;

    public Label TxtInfo = null!, TxtConsole = null!, TxtDrawCallUnit = null!, TxtFaceUnit = null!;
    public Button BtnStart = null!, BtnStop = null!, BtnWriteReport = null!, BtnClearReport = null!;
    public Button BtnAddDrawCallUnit = null!, BtnCutDrawCallUnit = null!, BtnAddFaceUnit = null!, BtnCutFaceUnit = null!;
    public Button BtnFindMaxFace = null!, BtnFindMaxDrawCall = null!, BtnTestDetail = null!;
    public CanvasGroup ViewRunning = null!, ViewNormal = null!;

    readonly Queue<string> ConsoleLog = [];
    FpsRecorder FpsRecorder = null!;
    TestDetailPanel TestDetail = null!;

    /// <summary>
    /// Step between draw-call levels. ChangeUnits keeps it at 1 or more, and Levels divides by it.
    /// </summary>
    public int DrawCallUnit { get; private set; } = 5;

    /// <summary>In thousands of faces, like every face load here.</summary>
    public int FaceUnit { get; private set; } = 3;

    /// <summary>
    /// Rows pile up over successive runs until ClearReport; neither stopping nor exporting removes
    /// them.
    /// </summary>
    public List<TestReportData> Report { get; } = [];

    public void ClearConsole()
    {
        ConsoleLog.Clear();
        TxtConsole.Text = "";
    }

    protected override void OnCreated()
    {
        TxtInfo.Text = TxtConsole.Text = "";
        // The detailed test comes last because it takes its limits from the two searches before
        // it.
        BtnStart.Clicked += () => Run("start full test ...", TestTask.FindMaxDrawCall, TestTask.FindMaxFace, TestTask.TestDetail);
        BtnFindMaxDrawCall.Clicked += () => Run("start find max draw call...", TestTask.FindMaxDrawCall);
        BtnFindMaxFace.Clicked += () => Run("start find max face ...", TestTask.FindMaxFace);
        BtnTestDetail.Clicked += () => TestDetail.Open();
        BtnStop.Clicked += Stop;
        BtnWriteReport.Clicked += ExportReport;
        BtnClearReport.Clicked += ClearReport;
        BtnAddDrawCallUnit.Clicked += () => ChangeUnits(1, 0);
        BtnCutDrawCallUnit.Clicked += () => ChangeUnits(-1, 0);
        BtnAddFaceUnit.Clicked += () => ChangeUnits(0, 1);
        BtnCutFaceUnit.Clicked += () => ChangeUnits(0, -1);
        FpsRecorder = SceneObject.Add<FpsRecorder>();
        // Changes nothing but fills the two unit labels.
        ChangeUnits(0, 0);
        // Inactive objects are included so that the panel is found even while it is hidden.
        TestDetail = GetBelow<TestDetailPanel>(includeInactive: true)!;
        // The limits chosen in the panel replace those found by a search, and must be stored
        // before Run, which reads them as it starts the task.
        TestDetail.Initialize((drawCalls, faces) =>
        {
            (MaxDrawCall, MaxFaceObj) = (drawCalls, faces);
            Run("start detail test ...", TestTask.TestDetail);
        });
        ShowRunning(false);
        KeldaSdk.Instance.InitSdk(() => KeldaSdk.Instance.Login(() => Say("login success"), null));
    }

    /// <summary>
    /// Both units stop at 1, and the face unit is shown in full, so 3 appears as 3000.
    /// </summary>
    void ChangeUnits(int drawCalls, int faces)
    {
        (DrawCallUnit, FaceUnit) = (Math.Max(DrawCallUnit + drawCalls, 1), Math.Max(FaceUnit + faces, 1));
        (TxtDrawCallUnit.Text, TxtFaceUnit.Text) = (Texts.Number(DrawCallUnit), Texts.Number(FaceUnit * 1000));
    }

    /// <summary>
    /// The two views are opposites, so the buttons of just one of them are on offer.
    /// </summary>
    void ShowRunning(bool running)
    {
        ViewRunning.SetValid(running);
        ViewNormal.SetValid(!running);
    }

    void ClearReport()
    {
        Report.Clear();
        Say("clear report success");
    }

    void ExportReport()
    {
        Say($"export report ... count:{Report.Count}");
        // The invariant culture keeps the name the same under any regional calendar. The stamp
        // goes down to seconds, so a second export within the same second overwrites the first.
        string stamp = DateTime.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        try
        {
            File.WriteAllText(Path.Combine(Device.DataFolder, $"perfromance_data_{stamp}.json"), JsonSerializer.Serialize(Report));
            Say("export report ... success");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // A file failure is logged and shown, and the rows stay in memory for another try.
            // Other exceptions pass through.
            Log.Error($"The benchmark's report could not be written: {error.Message}");
            Say("export report ... failed");
        }
    }

    /// <summary>
    /// Keeps the newest lines and drops the oldest: after a, b and c the console shows b and c.
    /// </summary>
    void Say(string line)
    {
        ConsoleLog.Enqueue(line);
        while (ConsoleLog.Count > CONSOLE_CACHE_COUNT)
            ConsoleLog.Dequeue();
        TxtConsole.Text = string.Concat(ConsoleLog.Select(kept => kept + "\n"));
    }
}
