using Tonewheel.Desktop;

namespace Tonewheel.Tests;

public class ButtonHookTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hook_goes_in_once_in_a_process_and_a_later_window_is_heard_only_where_it_reaches(bool goesIn)
    {
        List<nint> installs = [], asked = [];
        var hook = new ButtonHook(window =>
        {
            installs.Add(window);
            return goesIn;
        }, window =>
        {
            asked.Add(window);
            return window == 1;
        });

        // Only the first call installs; if that succeeds, the later three ask about windows 1, 2
        // and 1, and if it fails they return false without asking or retrying.
        bool[] heard = [hook.Listen(1), hook.Listen(1), hook.Listen(2), hook.Listen(1)];

        Assert.Equal([1], installs);
        Assert.Equal(goesIn ? [true, true, false, true] : [false, false, false, false], heard);
        Assert.Equal(goesIn ? [1, 2, 1] : [], asked);
    }

    [Fact]
    public void Windows_opened_at_once_on_several_threads_install_one_hook()
    {
        int installs = 0;
        var hook = new ButtonHook(_ =>
        {
            Interlocked.Increment(ref installs);
            // Keeps the install unfinished long enough for other threads to call Listen meanwhile.
            Thread.Sleep(20);
            return true;
        }, _ => true);

        Parallel.For(0, 8, window => Assert.True(hook.Listen(window)));
        Assert.Equal(1, installs);
    }
}
