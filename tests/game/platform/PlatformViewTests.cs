/*
 * Follows a toast through its fade in, stay and fade out, and checks whether it lets touches
 * through to what lies beneath.
 */
using Tonewheel.Content;

namespace Tonewheel.Tests;

public class PlatformViewTests
{
    [Fact]
    public void With_no_video_a_toast_pops_up_stays_and_fades_and_no_callback_runs() => Isolated.Run(() =>
    {
        Services.Start("phone.video=off");
        ToastContent.Register();
        KeldaSdk.Instance.ShowVideo(VideoSceneName.Win, () => Assert.Fail("rewarded"), () => Assert.Fail("failed"));

        KeldaSdkToast toast = KeldaSdk.Instance.GetToast();
        Assert.Equal((Texts.Get(1024001), 0f), (toast.TxtContent.Text, toast.CanvasGroup.Alpha));
        // The waits add up: alpha is half at 0.075 seconds, full at 1.075, half again at 1.4 and
        // zero by 1.7.
        foreach ((double seconds, float alpha) in new[] { (0.075, 0.5f), (1.0, 1f), (0.325, 0.5f), (0.3, 0f) })
        {
            Frames.Wait(seconds, 200);
            Assert.Equal(alpha, toast.CanvasGroup.Alpha, 0.01f);
            Assert.Null(HitTest.GraphicAt(Screen.Size / 2f));
        }
        Assert.False(toast.IsShow);

        Assert.Equal(2, KeldaSdk.Instance.ShowToast("Wait", blocksRaycasts: true));
        Frames.Wait(0.5);
        // Unlike the first toast, this one was asked to block touches, so the middle of the screen
        // is hit.
        Assert.NotNull(HitTest.GraphicAt(Screen.Size / 2f));
    });
}
