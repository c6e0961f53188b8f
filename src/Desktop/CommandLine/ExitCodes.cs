namespace BubbleReef.Desktop.CommandLine;

/// <summary>What the process tells its caller when it ends.</summary>
public static class ExitCodes
{
    public const int Ok = 0;
    /// <summary>Something went wrong that is not the caller's fault (a crash, an export that failed).</summary>
    public const int Failure = 1;
    /// <summary>An unknown option or a bad value on the command line.</summary>
    public const int BadCommandLine = 2;
    /// <summary>An input script line could not be carried out, or one of its checks failed.</summary>
    public const int ScriptFailed = 3;
}
