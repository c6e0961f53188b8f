namespace BubbleReef.Game.Shell;

/// <summary>Web addresses the shell opens when no other part of the game knows them.</summary>
public static class ShellLinks
{
    public const string PrivacyPolicy = "https://bubblereef.example/privacy";
}
