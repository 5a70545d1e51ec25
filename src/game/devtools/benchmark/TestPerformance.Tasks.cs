/*
 * Runs the benchmark as a queue of tasks, each a chain of timed measurements. Run fills the queue
 * and NextTask starts the next task, whose Begin clears the old data and load and calls the first
 * step. A step reports the measurement just finished, sets the next load and passes itself to the
 * recorder as the continuation. When its levels run out or the frame rate is too low, the step
 * moves on, and an empty queue ends in Stop.
 */
namespace Tonewheel.DevTools;

public sealed partial class TestPerformance
{
    const float RECORD_DURATION = 3f, FIND_LIMIT_RANGE = 2f;   // seconds of one measurement
    const int SlowestFps = 20, MostDrawCalls = 600, MostFaces = 300;

    readonly Queue<TestTask> Tasks = [];
    Queue<int> FindDrawCallQueue = [], FindFaceObjQueue = [];
    Queue<TestGroup> TestGroupsQueue = [];

    public enum TestTask
    {
        FindMaxFace,
        FindMaxDrawCall,
        TestDetail,
        ExportReport,
    }

    /// <summary>
    /// Set by a search or by the detail panel, and read when a detailed test begins.
    /// </summary>
    public int MaxDrawCall { get; private set; }
    public int MaxFaceObj { get; private set; }

    /// <summary>
    /// False without data, so the first step of a task is not judged by an earlier measurement.
    /// </summary>
    bool IsBottleneck => FpsRecorder.HasData() && FpsRecorder.CalculateCloseToFps() < SlowestFps;

    /// <summary>From the first multiple of the unit given to the first that reaches the limit.</summary>
    static Queue<int> Levels(int first, int unit, int limit) =>
        new(Enumerable.Range(first, (limit + unit - 1) / unit + 1 - first).Select(step => step * unit));

    void Run(string announcement, params TestTask[] tasks)
    {
        Say(announcement);
        // Must come before the tasks are queued, because Stop empties the queue.
        Stop();
        Array.ForEach(tasks, Tasks.Enqueue);
        NextTask();
    }

    /// <summary>
    /// Ends the recording and the waiting tasks, but leaves the cubes, the faces and the report as
    /// they are.
    /// </summary>
    void Stop()
    {
        Say("task end");
        FpsRecorder.StopRecord();
        FpsRecorder.ClearData();
        Tasks.Clear();
        ShowRunning(false);
    }

    void NextTask()
    {
        if (!Tasks.TryDequeue(out TestTask task))
        {
            Stop();
            return;
        }
        ShowRunning(true);
        switch (task)
        {
            case TestTask.FindMaxDrawCall:
                // With a unit of 5 the levels run 5, 10 and so on to 605, the first multiple that
                // reaches 601.
                FindDrawCallQueue = Levels(1, DrawCallUnit, MostDrawCalls + 1);
                Begin("find max draw call ...", StepDrawCalls);
                break;
            case TestTask.FindMaxFace:
                FindFaceObjQueue = Levels(1, FaceUnit, MostFaces + 1);
                Begin("find max face ...", StepFaces);
                break;
            case TestTask.TestDetail:
                // Pairs each face level with its own queue of draw-call levels, both starting at
                // 0. Limits of 300 and 150 with units of 5 and 3 give 51 groups of 61 loads, or
                // 3111 measurements if none is cut short.
                TestGroupsQueue = new(Levels(0, FaceUnit, MaxFaceObj).Select(faces =>
                    new TestGroup(new(Levels(0, DrawCallUnit, MaxDrawCall).Select(drawCalls => new TestPrams(faces, drawCalls))))));
                Begin("test detail ...", StepDetail);
                break;
            default:
                ExportReport();
                NextTask();
                break;
        }
    }

    void Begin(string announcement, Action firstStep)
    {
        Say(announcement);
        FpsRecorder.ClearData();
        ClearFace();
        ClearDrawCall();
        firstStep();
    }

    void StepDrawCalls()
    {
        if (Search(FindDrawCallQueue, SetDrawCall, StepDrawCalls))
            return;
        Say("find max draw call done !");
        // The load still shown is the one just measured, so this is the first level that fell
        // under 20 frames a second, or the last level if none did. It must be read before
        // NextTask, which may clear the cubes.
        MaxDrawCall = GetCurrentDrawCallValue();
        NextTask();
    }

    void StepFaces()
    {
        if (Search(FindFaceObjQueue, SetFaceObj, StepFaces))
            return;
        Say("find max face done !");
        MaxFaceObj = FaceObjCount;
        NextTask();
    }

    /// <returns>Whether the search goes on.</returns>
    bool Search(Queue<int> levels, Action<int> setLoad, Action nextStep)
    {
        // Comes before the next load is set, since the row takes its counts from what is on screen
        // now.
        WriteReport();
        if (IsBottleneck || !levels.TryDequeue(out int level))
            return false;
        setLoad(level);
        FpsRecorder.StartRecord(FIND_LIMIT_RANGE, nextStep);
        return true;
    }

    void StepDetail()
    {
        WriteReport();
        // A low frame rate drops the rest of the group, whose loads are only heavier, and the test
        // goes on with more faces and no cubes. One removal is enough, because a fresh group holds
        // at least the load with 0 draw calls.
        if (IsBottleneck || TestGroupsQueue.Peek().PramsQueue.Count == 0)
            TestGroupsQueue.Dequeue();
        if (!TestGroupsQueue.TryPeek(out TestGroup? group))
        {
            Say("detail test done !");
            NextTask();
            return;
        }
        TestPrams load = group.PramsQueue.Dequeue();
        SetDrawCall(load.DrawCall);
        // Within a group the face count does not change, so the mesh is built only for its first
        // load.
        SetFaceObj(load.FaceObj);
        FpsRecorder.StartRecord(RECORD_DURATION, StepDetail);
    }

    void WriteReport()
    {
        // The first step of a task gets here with the data cleared, so the empty scene adds no
        // row.
        if (!FpsRecorder.HasData())
            return;
        var row = new TestReportData(GetCurrentFace(), GetCurrentDrawCallValue(), FpsRecorder.CalculateCloseToFps());
        Report.Add(row);
        Say($"write report : face:{row.Face} dc:{row.DrawCall} fps:{row.Fps}");
    }

    readonly record struct TestPrams(int FaceObj, int DrawCall);

    sealed record TestGroup(Queue<TestPrams> PramsQueue);
}
