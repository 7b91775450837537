using System.Runtime.CompilerServices;

namespace Zorvane.Foundation;

/// <summary>Resumes an <c>await</c> on the main thread when a web request has ended, well or badly.</summary>
public sealed class HttpRequestAwaiter : INotifyCompletion
{
    readonly WebRequestOperation asyncOp;
    Action? continuation;

    public HttpRequestAwaiter(WebRequestOperation operation)
    {
        asyncOp = operation;
        asyncOp.Completed += () => continuation?.Invoke();
    }

    public bool IsCompleted => asyncOp.IsDone;

    public void OnCompleted(Action continuation) => this.continuation = continuation;

    public void GetResult() { }
}
