/*
 * Lets the user step two limits up or down and hands them to a callback when the test is started.
 * The owner supplies that callback through Initialize and shows the panel with Open. The panel
 * hides itself on creation, on close and on start.
 */
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.DevTools;

/// <summary>Asks for the limits of the benchmark's detailed test.</summary>
public sealed class TestDetailPanel : Component
{
    public CanvasGroup View = null!;
    public int MaxDrawCall = 300;

    /// <summary>In thousands of faces.</summary>
    public int MaxFaceObj = 150;

    /// <summary>
    /// While this is null, the start button only closes the panel.
    /// </summary>
    Action<int, int>? TestHandler;

    public void Initialize(Action<int, int> handler) => TestHandler = handler;

    public void Open() => View.Valid();

    protected override void OnCreated()
    {
        On("MaxDrawCall/BtnAdd", () => Change(1, 0));
        On("MaxDrawCall/BtnCut", () => Change(-1, 0));
        On("MaxFace/BtnAdd", () => Change(0, 1));
        On("MaxFace/BtnCut", () => Change(0, -1));
        On("BtnClose", View.Invalid);
        On("BtnStart", () =>
        {
            View.Invalid();
            TestHandler?.Invoke(MaxDrawCall, MaxFaceObj);
        });
        // Adding zero keeps the limits and writes their starting values to the labels.
        Change(0, 0);
        View.Invalid();
    }

    void On(string button, Action clicked) => this.At<Button>("Content/" + button).Clicked += clicked;

    /// <summary>
    /// Both limits stop at 1: cutting 1 gives 0, which is raised back to 1. The face limit counts
    /// thousands, so 150 is shown as 150000.
    /// </summary>
    void Change(int drawCalls, int faces)
    {
        (MaxDrawCall, MaxFaceObj) = (Math.Max(MaxDrawCall + drawCalls, 1), Math.Max(MaxFaceObj + faces, 1));
        this.At<Label>("Content/MaxDrawCall/CountInfo/TxtCount").Text = Texts.Number(MaxDrawCall);
        this.At<Label>("Content/MaxFace/CountInfo/TxtCount").Text = Texts.Number(MaxFaceObj * 1000);
    }
}
