namespace Tavrosk.Platform;

/// <summary>Tells of the links that the game was opened with, on the main thread.</summary>
public interface IDeepLinkProvider
{
    void Start(Action<string> receive);
}

/// <summary>Takes each of the program's arguments that looks like an address for a link.</summary>
public sealed class ArgumentLinks : IDeepLinkProvider
{
    public void Start(Action<string> receive)
    {
        foreach (var link in Settings.Current.Arguments.Where(argument => argument.Contains("://", StringComparison.Ordinal)))
            receive(link);
    }
}
