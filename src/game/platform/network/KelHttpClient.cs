/*
 * Sends GET and POST requests and turns each finished one into a success or fail call. Both
 * methods go through Await, which also disposes of the request. The two interfaces let KeldaSdk
 * use this client wherever a channel brings no HTTP of its own.
 */
using System.Text;

namespace Tonewheel.Platform;

/// <summary>GET and POST with callbacks on the main thread. A time-out is in seconds; below 1 there is none.</summary>
public sealed class KelHttpClient : Component, IHttpGet, IHttpPost
{
    /// <summary>
    /// The holder is kept across scenes because KeldaSdk creates one client and holds on to it.
    /// </summary>
    public static KelHttpClient CreateInstance()
    {
        SceneObject holder = SceneObject.Spawn(nameof(KelHttpClient));
        holder.KeepAcrossScenes();
        return holder.Add<KelHttpClient>();
    }

    /// <summary>
    /// A negative time-out becomes 0, so -5 also means no limit.
    /// </summary>
    public void Get(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail, Dictionary<string, string>? header,
        int timeOut) =>
        Await(Http.Get(url, header, Math.Max(timeOut, 0)), done => success?.Invoke(new(done.Text, done.Headers, done.StatusCode)), fail);

    /// <summary>
    /// A null postData throws in GetBytes, before any request exists and without a call to fail.
    /// </summary>
    public void Post(string url, string postData, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header, int timeOut) =>
        Await(Http.Post(url, Encoding.UTF8.GetBytes(postData), header, Math.Max(timeOut, 0)),
            done => success?.Invoke(new(done.Text, done.Headers, done.StatusCode)), fail);

    void IHttpGet.HttpGet(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header, int timeOut) => Get(url, success, fail, header, timeOut);

    void IHttpPost.HttpPost(string url, string postData, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header, int timeOut) => Post(url, postData, success, fail, header, timeOut);

    static void Await(HttpRequest request, Action<HttpRequest> success, Action<string>? fail) => request.WhenDone(done =>
    {
        // The request is disposed of when the callback returns, even if it throws, so callbacks
        // get a result struct and never the request itself.
        using (done)
        {
            if (done.Succeeded)
                success(done);
            else
                fail?.Invoke(done.Error!);
        }
    });
}
