using BubbleReef.Engine.Audio;
using BubbleReef.Game.Parents;
using BubbleReef.Engine.Hosting;
using BubbleReef.Game.Ads;
using BubbleReef.Game.Ads.Network;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Extras.Rewards;
using BubbleReef.Game.Extras.SettingsMenu;
using BubbleReef.Game.Extras.Gate;

namespace BubbleReef.Game.Tests.Shell;

/// <summary>A run of the real game without a window, from a fresh process's state.</summary>
internal static class ShellRun
{
    /// <summary>A fresh run; with <paramref name="gatedLinks"/> links pass the parental gate, as in the window.</summary>
    public static HeadlessHost NewHost(SettingsStore? store = null, bool gatedLinks = false, IAdSource? ads = null)
    {
        var host = new HeadlessHost(GameSetup.RegisterScenes, store, wrapPlatform: gatedLinks ? p => new GatedLinkOpener(p) : null);
        if (ads != null) AdNetwork.Source = ads;
        return host;
    }

    /// <summary>The start-up objects made in the first scene, then straight into the scene asked for.</summary>
    public static HeadlessHost In(string scene, SettingsStore? store = null, ISpeechVoice? voice = null, IAdSource? ads = null)
    {
        var host = NewHost(store, ads: ads);
        if (voice != null) host.Runtime.GetSystem<AudioSystem>().Speech = voice;
        host.Start(GameSetup.FirstScene);
        host.Runtime.Scenes.Load(scene);
        host.Frame();
        host.Frame();
        return host;
    }

    /// <summary>Runs until the scene is open and its curtain has gone.</summary>
    public static void Settle(this HeadlessHost host) => host.Run(1f);

    public static void Back(this HeadlessHost host) => host.KeyTap(Key.Escape);

    public static MenuManager Menus(this HeadlessHost host) => host.Get("Canvas").GetComponent<MenuManager>()!;
}
