using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Platform;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Extras.Gate;

/// <summary>
/// The device's link opener with a grown-up in front of it. Install it once, around the
/// window's platform, when the run is made: <c>new Runtime(new GatedLinkOpener(platform))</c>.
/// Every link the game opens (<c>App.OpenLink</c>) then shows the parental gate, and only a
/// passed gate hands the address to the real opener. Addresses other than http and https
/// links are refused before any gate is shown.
/// </summary>
public sealed class GatedLinkOpener : IPlatform
{
    public const string GateCanvasName = "ParentalGateCanvas";
    public const int GateSortingOrder = 1000;

    private readonly Action<string> _openForReal;

    public GatedLinkOpener(IPlatform inner)
    {
        Inner = inner;
        _openForReal = inner.OpenLink;
    }

    /// <summary>The real platform behind the gate.</summary>
    public IPlatform Inner { get; }

    public void Quit() => Inner.Quit();

    public void KeepScreenAwake(bool awake) => Inner.KeepScreenAwake(awake);

    public void OpenLink(string address)
    {
        if (WebAddress.HasUserInfo(address))
        {
            // The address is not written to the log: it may hold a password.
            Log.Write(ExtrasLog.LinkWithLogin);
            return;
        }
        if (!WebAddress.IsAllowed(address))
        {
            Log.Write(ExtrasLog.LinkNotWeb(address));
            return;
        }
        var gate = FindOrBuildGate();
        if (gate == null)
        {
            Log.Write(ExtrasLog.LinkWithoutScene);
            return;
        }
        gate.Ask(address, _openForReal);
    }

    /// <summary>The scene's gate; a scene without one gets one on top of its pop-ups, or on a canvas of its own.</summary>
    public static ParentalGate? FindOrBuildGate()
    {
        var scenes = Runtime.Current.Scenes;
        var existing = scenes.ActiveScene?.Find(ParentalGate.GateName, includeInactive: true)?.GetComponent<ParentalGate>();
        if (existing != null) return existing;
        var scene = scenes.ActiveScene;
        if (scene == null) return null;
        var parent = scene.Find("Canvas/PopUps", includeInactive: true) ?? scene.Find(GateCanvasName, includeInactive: true)
            ?? Ui.CreateCanvas(scene, GateCanvasName, GateSortingOrder);
        return ParentalGatePopUp.Build(parent);
    }
}
