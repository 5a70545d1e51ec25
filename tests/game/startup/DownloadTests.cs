/*
 * Checks downloads and web loads against a loopback server whose Status the tests change between
 * requests. Callbacks append to a log, and comparing the whole log shows both which of them ran
 * and in what order. Finish waits for a load's task, so one request ends before the next begins.
 */
namespace Tonewheel.Tests;

public class DownloadTests
{
    [Fact]
    public void A_download_task_reports_failure_then_success_then_nothing_to_do() => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(new byte[2048]) { Status = 500 };
        Catalogue.AddRemote("far", server.Url, 2048, bytes => bytes, "cdn");
        List<string> log = [];
        var download = new DownloadTask(size => log.Add($"{size}"), null, result => log.Add($"{result}"), ["cdn"]);
        // Only run 0 meets the 500, because the iterator sets Status to 200 after each pass; run 2
        // alone passes release: true.
        for (int run = 0; run < 4; run++, server.Status = 200)
        {
            var task = download.Download(0, release: run == 2);
            Network.Await(() => task.IsCompletedSuccessfully);
        }
        Assert.Equal(["2048", "Fail", "2048", "Succeeded", "AlreadyExist"], log);
    });

    [Fact]
    public void Web_loaders_answer_through_exactly_one_callback() => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(Fixtures.Read("tone-440.mp3"));
        List<string> log = [];
        Finish(WebLoader.LoadAsyncAudioClip(server.Url, body => log.Add($"{body.Clip.Length:F0} s"), _ => log.Add("no clip")));
        // The served bytes are still the mp3, so reading them as a picture must end in the error
        // callback.
        Finish(WebLoader.LoadAsyncTexture(server.Url, _ => log.Add("picture"), _ => log.Add("no picture")));
        server.Status = 404;
        Finish(WebLoader.LoadAsync(server.Url, _ => log.Add("found"), error => log.Add(error.ErrorCode)));
        Assert.Equal(["2 s", "no picture", "HTTP/1.1 404 Answer"], log);

        // Status is still 404, so this loader goes from None to Fail, here without any callbacks.
        var polled = WebLoader.CreateAsyncLoader(server.Url, null, null);
        Assert.Equal(ResultState.None, polled.ResultState);
        Finish(polled.Task!);
        Assert.Equal(ResultState.Fail, polled.ResultState);
    });

    static void Finish(Task task) => Network.Await(() => task.IsCompletedSuccessfully);
}
