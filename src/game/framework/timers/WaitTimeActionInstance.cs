/*
 * Holds one wait's callback, its target in seconds or frames, and the progress made so far. The
 * list that owns it adds progress, asks CanInvoke and then calls Invoke, which completes the wait.
 */
namespace Tessel;

public enum WaitType
{
    Update,
    UnScaleUpdate,
    FixedUpdate,
    UnScaleFixedUpdate,
    Frame,
}

/// <summary>The handle of one wait. Waits outlive scenes, so an owner that is destroyed clears its own.</summary>
[Transient]
public sealed class WaitTimeActionInstance
{
    public WaitTimeActionInstance(Action? action, float waitTime, WaitType waitType) =>
        (Action, WaitTime, WaitType) = (action, waitTime, waitType);

    public WaitTimeActionInstance(Action? action, int waitFrame, WaitType waitType) =>
        (Action, WaitFrame, WaitType) = (action, waitFrame, waitType);

    public Action? Action { get; private set; }
    public float WaitTime { get; }
    public int WaitFrame { get; }
    public WaitType WaitType { get; }
    public float CurWaitTIme { get; private set; }
    public int CurFrame { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsClear { get; private set; }

    public void Invoke()
    {
        // Set before the callback runs, so CanInvoke already answers false if the callback throws
        // or looks at this handle.
        IsComplete = true;
        Action?.Invoke();
        Action = null;
    }

    public void ClearAction()
    {
        // IsComplete is left alone: a cleared wait keeps counting on its list until it is due,
        // then completes without calling anything.
        IsClear = true;
        Action = null;
    }

    public void AddWaitTime(float time) => CurWaitTIme += time;

    public void AddFrame(int frame) => CurFrame += frame;

    public bool CanInvoke() => !IsComplete && (WaitType == WaitType.Frame ? CurFrame >= WaitFrame : CurWaitTIme >= WaitTime);
}
