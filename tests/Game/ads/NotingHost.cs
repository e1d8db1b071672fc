namespace SunnyLane.Tests;

/// <summary>A host that notes every call, as "method" or "method:text", and may pass it on.</summary>
internal sealed class NotingHost(List<string> calls, Action<string, string?>? passOn = null) : IAdHost
{
    public void Call(string method, string? text)
    {
        calls.Add(text is null ? method : $"{method}:{text}");
        passOn?.Invoke(method, text);
    }
}
