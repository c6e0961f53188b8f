/*
 * Builds the ad overlay's object tree in code and hands each card component the objects it works
 * with. Build makes the canvas with its AdsOverlay, then runs one private builder per card. Each
 * builder puts the card component on a screen-filling holder, lays out the pictures beneath it,
 * assigns the card's fields and switches the holder off last. When an ad is due, the overlay
 * passes it to a card's Show, and the interstitial card then switches its holder back on.
 */
using System.Numerics;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Ads;

/// <summary>Assembles the ad overlay: its canvas above everything and the two cards, both hidden.</summary>
public static class AdCardsBuilder
{
    public const string OverlayName = "AdsOverlay";
    public const string InterstitialName = "InterstitialCard";
    public const string VideoName = "RewardedVideoCard";
    public const string InterstitialCloseName = "AdCloseButton";
    public const string VideoCloseName = "VideoCloseButton";

    /// <summary>
    /// The fourth number is opacity: at 0.82, about 18 percent of the game still shows through.
    /// </summary>
    private static readonly Vector4 s_dim = new(0.07f, 0.13f, 0.3f, 0.82f);
    private static readonly Vector4 s_track = new(1f, 1f, 1f, 0.35f);
    private static readonly Vector4 s_ringBack = new(1f, 0.96f, 0.9f, 0.75f);
    private static readonly Vector4 s_sun = new(1f, 0.83f, 0.31f, 1f);
    private static readonly Vector4 s_leaf = new(0.37f, 0.81f, 0.5f, 1f);

    private static readonly string[] s_modeTiles =
        { "menu/mode-doctor", "menu/mode-cleaning", "menu/mode-decoration", "menu/mode-dressup", "menu/mode-hidden" };

    private static readonly (float X, float Size)[] s_bubbles =
        { (-520f, 56f), (-300f, 40f), (-80f, 64f), (160f, 44f), (380f, 60f), (560f, 36f) };

    public static AdsOverlay Build(Scene scene)
    {
        var root = Ui.CreateCanvas(scene, OverlayName, AdsOverlay.DrawingOrder);
        var overlay = root.AddComponent<AdsOverlay>();
        // The overlay turns an ad down while the matching card field is null, so both must be
        // assigned before the first show.
        overlay.interstitialCard = BuildInterstitial(root);
        overlay.rewardedVideoCard = BuildVideo(root);
        return overlay;
    }

    private static InterstitialCard BuildInterstitial(SceneObject root)
    {
        var holder = Ui.Fill(root, InterstitialName);
        // A card over the game keeps the highlight on its own close button.
        holder.AddComponent<ChoiceScope>();
        var card = holder.AddComponent<InterstitialCard>();
        Ui.Panel(holder, "Dimmer", s_dim);
        var back = Ui.Image(holder, "Card", "ads/house-card", 0, -20, 1640, 920);
        Ui.Image(back.Owner, "AdBadge", "ads/badge", -690, 370, 150, 84);

        var modes = Ui.Holder(back.Owner, "Modes", 0, -20, 1560, 320);
        // Tile centres run -600, -300, 0, 300, 600; at 270 wide, a step of 300 leaves gaps of 30.
        // A sixth name would land at 900 and put the row off centre, so change the start and step
        // along with the list. The card's OnCreate records these tiles' positions, and only
        // recorded tiles bob.
        card.modeTiles = new SceneObject[s_modeTiles.Length];
        for (int i = 0; i < s_modeTiles.Length; i++)
            card.modeTiles[i] = Ui.Image(modes, "Mode" + i, s_modeTiles[i], -600 + 300 * i, 0, 270, 270).Owner;

        // The action is passed as a method name, and nameof keeps it right through a rename. Close
        // itself does nothing until the countdown is over.
        var close = Ui.Button(back.Owner, InterstitialCloseName, "ui/button-round-pink", 770, 410, 150, 150, card, nameof(InterstitialCard.Close));
        Decoration(close.Owner, "Icon", "ui/icon-close", 100);
        // At 200 across, the ring frames the 150 button. Its pictures are decorations, so they
        // don't take the button's touches, and the card hides this holder to remove track and ring
        // together.
        var countdown = Ui.Holder(close.Owner, "Countdown", 0, 0, 200, 200);
        Decoration(countdown, "Track", "ui/progress-ring", 200).Color = s_track;
        var ring = Decoration(countdown, "Ring", "ui/progress-ring", 200);
        ring.Color = s_sun;
        // The card writes elapsed time divided by three seconds into the fill, so after 1.5 s half
        // the circle is drawn.
        ring.FillMethod = FillMethod.Radial360;
        card.closeButton = close;
        card.countdown = countdown;
        card.countdownRing = ring;

        holder.SetActive(false);
        return card;
    }

    private static RewardedVideoCard BuildVideo(SceneObject root)
    {
        var holder = Ui.Fill(root, VideoName);
        holder.AddComponent<ChoiceScope>();
        var card = holder.AddComponent<RewardedVideoCard>();
        Ui.Panel(holder, "Dimmer", s_dim);
        var screen = Ui.Image(holder, "Screen", "ads/video-screen", 0, 0, 1500, 860);

        // The film plays in the screen's window; swimmers come in and leave at its edges.
        var window = Ui.Holder(screen.Owner, "Window", 0, 8, 1400, 750);
        window.AddComponent<Mask>();
        card.bubbles = new SceneObject[s_bubbles.Length];
        // The two numbers after the sprite are size and x, so bubble 0 is 56 square at x -520.
        for (int i = 0; i < s_bubbles.Length; i++)
            card.bubbles[i] = Decoration(window, "Bubble" + i, "fx/bubble", s_bubbles[i].Size, s_bubbles[i].X).Owner;
        card.turtle = Decoration(window, "Turtle", "ads/video-turtle", 360, 240).Owner;
        card.fish = Decoration(window, "Fish", "ads/video-fish", 320, 220).Owner;
        // The window reaches 700 to each side and 375 up and down, so these limits lie outside it:
        // 200 beyond the sides, 25 beyond top and bottom. The mask hides what is out there.
        card.swimReach = 900f;
        card.bubbleBottom = -400f;
        card.bubbleTop = 400f;

        // The badge, progress ring and close button hang from the screen, not the window, so the
        // mask does not cut them.
        Ui.Image(screen.Owner, "AdBadge", "ads/badge", -620, 340, 150, 84);
        var progress = Ui.Holder(screen.Owner, "Progress", 500, 290, 190, 190);
        Decoration(progress, "Back", "ui/circle", 176).Color = s_ringBack;
        Decoration(progress, "Track", "ui/progress-ring", 190).Color = s_track;
        var ring = Decoration(progress, "Ring", "ui/progress-ring", 190);
        ring.Color = s_leaf;
        ring.FillMethod = FillMethod.Radial360;
        card.progressRing = ring;
        card.rewardIcon = Decoration(progress, "Reward", "ui/icon-hint", 110).Owner;

        var close = Ui.Button(screen.Owner, VideoCloseName, "ui/button-round", 680, 380, 150, 150, card, nameof(RewardedVideoCard.Close));
        Decoration(close.Owner, "Icon", "ui/icon-close", 100);
        card.closeButton = close;

        holder.SetActive(false);
        return card;
    }

    /// <summary>A picture that only shows: touches fall through it to what lies below.</summary>
    private static Image Decoration(SceneObject parent, string name, string sprite, float size, float x = 0f) =>
        Decoration(parent, name, sprite, size, size, x);

    private static Image Decoration(SceneObject parent, string name, string sprite, float width, float height, float x = 0f)
    {
        var image = Ui.Image(parent, name, sprite, x, 0, width, height);
        image.RaycastTarget = false;
        return image;
    }
}
