using BubbleReef.Content.Art.Doctor;
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Album;
using BubbleReef.Game.Common;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Doctor;

/// <summary>The room's win screen "WinScreen": a big healed heart under stars, replay (a new patient) and home.</summary>
public static class DoctorWinBuilder
{
    public const string WinName = "WinScreen";
    public const string ReplayName = "ButtonReplay";
    public const string HomeName = "ButtonHome";
    public const float ButtonSize = 190f;
    public const string CameraName = "WinCameraButton";
    /// <summary>The camera over the win screen, top right, clear of the card.</summary>
    public static readonly Vector2 CameraAt = new(840f, 430f);

    public static SceneObject Build(ShellCanvasParts shell)
    {
        var parts = PopUpBuilder.Create(shell.PopUps, WinName, 940f, 700f, exitButton: false);
        parts.Header.Owner.Parent!.SetActive(false);
        var menus = shell.Menus;
        var stars = ParticlePresets.SuccessStars(Ui.Holder(parts.Body, "Stars", 0f, 180f, 10f, 10f).AddComponent<ParticleSystem>());
        stars.PlayOnEnable = true;
        DoctorRoomBuilder.Picture(parts.Body, "Badge", GameArt.WinBadge, 0f, 90f, GameArt.WinBadgeWidth, GameArt.WinBadgeHeight);
        var confetti = ParticlePresets.Confetti(Ui.Holder(parts.Body, "Confetti", 0f, 0f, 10f, 10f).AddComponent<ParticleSystem>());
        confetti.PlayOnEnable = true;

        ShellButtons.ReplayAndHome(parts.Body, menus, SceneNames.Doctor, ReplayName, HomeName, 150f, -220f, ButtonSize);
        menus.winScreen = parts.Root;
        // The win card and its shade are left out of the picture: it shows the healed, happy patient.
        parts.Root.AddComponent<LeftOutOfPictures>();
        CameraBuilder.Add(parts.Root, CameraAt, Vector2.One, inPopUp: true, buttonName: CameraName);
        SaysLineWhenShown.Attach(parts.Root, HostLines.Win);
        return parts.Root;
    }
}
