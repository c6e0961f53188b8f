/*
 * Forwards each member to Runtime.Current, or to its Platform for links and the screen, looked up
 * afresh on every use.
 */
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Platform;

/// <summary>The application, for components: quit, links, the screen.</summary>
public static class App
{
    public static void Quit() => Runtime.Current.Quit();

    public static void OpenLink(string address) => Runtime.Current.Platform.OpenLink(address);

    public static void KeepScreenAwake() => Runtime.Current.Platform.KeepScreenAwake(true);

    public static bool IsPaused => Runtime.Current.IsPaused;
}
