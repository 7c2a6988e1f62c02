namespace Morvex.Desktop.Services;

/// <summary>One-off requests that give up in time and follow no redirect.</summary>
internal static class Web
{
    public static readonly TimeSpan UsualTimeLimit = TimeSpan.FromSeconds(5);

    private const int LargestBody = 64 << 10;

    /// <summary>
    /// Throws <see cref="HttpRequestException"/>, or <see cref="OperationCanceledException"/> when the time is up.
    /// </summary>
    public static async Task<HttpResponseMessage> Get(Uri address, TimeSpan timeLimit)
    {
        using var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
        using var client = new HttpClient(handler) { Timeout = timeLimit, MaxResponseContentBufferSize = LargestBody };
        return await client.GetAsync(address);
    }

    /// <summary>
    /// Does the work on another thread and hands its result back on the main one. Any failure has the fallback's.
    /// </summary>
    public static void InBackground<T>(Overlay overlay, Func<Task<T>> work, Func<Exception?, T> fallback, Action<T> done) =>
        Task.Run(work).ContinueWith(
            task => overlay.Post(
                () => done(task.IsCompletedSuccessfully ? task.Result : fallback(task.Exception?.InnerException))),
            TaskScheduler.Default);
}
