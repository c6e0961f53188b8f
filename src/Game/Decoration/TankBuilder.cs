using System.Numerics;
using BubbleReef.Content.Art.Decoration;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Particles;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;
using BubbleReef.Game.Common.Tools;
using static BubbleReef.Game.Decoration.DecorationData;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// The tank over the painted room:
/// <code>
/// MainFishTank
///   InsideTank           the water; fish swim here and are its children from index 2 on
///     DecoPlaceHolders   child 0: the five spots, each with two bursts
///     Overlay            child 1: the sparkle and the "no more room" sign, over the fish
/// TopLimit               the rim: a carried fish goes no higher
/// </code>
/// </summary>
public static class TankBuilder
{
    public static SceneObject Build(SceneObject canvas, DecorationManager manager)
    {
        var tank = Ui.Holder(canvas, TankName, TankCentre.X, TankCentre.Y, TankSize.X, TankSize.Y);
        var inside = Ui.Fill(tank, InsideName);
        manager.fishParent = inside;

        var spots = Ui.Fill(inside, SpotsName);
        manager.decoPlaceHolders = new SceneObject[Spots.Length];
        for (int p = 0; p < Spots.Length; p++) manager.decoPlaceHolders[p] = Spot(spots, p);
        manager.emptySprite = DecorationArt.EmptySpot;
        manager.decoSprites = new string[DecorationArt.PieceCount];
        for (int d = 0; d < manager.decoSprites.Length; d++) manager.decoSprites[d] = DecorationArt.PieceId(d);
        manager.itemsPerPlaceHolder = DecorationArt.PiecesPerSpot;

        var overlay = Ui.Fill(inside, OverlayName);
        Ui.DrawingOrder(overlay, 5);
        var sparkle = Ui.Holder(overlay, SparkleName, 0f, 0f, 10f, 10f);
        DecorationClips.ConfigureSparkle(sparkle.AddComponent<ParticleSystem>());
        manager.sparkle = sparkle;
        var sign = Ui.Image(overlay, FullSignName, DecorationArt.FullSign, 0f, 40f, 260f, 260f);
        sign.RaycastTarget = false;
        sign.Owner.SetActive(false);
        DecorationClips.AddFullState(inside.AddComponent<AnimationController>(), OverlayName + "/" + FullSignName);

        Ui.Holder(canvas, TopLimitName, TopLimit.X, TopLimit.Y, 10f, 10f);
        return inside;
    }

    private static SceneObject Spot(SceneObject parent, int p)
    {
        var (at, size) = Spots[p];
        var image = Ui.Image(parent, "PlaceHolder" + (p + 1), DecorationArt.EmptySpot, at.X, at.Y, size.X, size.Y);
        for (int k = 0; k < 2; k++)
        {
            var burst = Ui.Holder(image.Owner, k == 0 ? "Twinkles" : "Bubbles", 0f, 0f, size.X, size.Y);
            DecorationClips.ConfigureBurst(burst.AddComponent<ParticleSystem>(), k, size, p == 0 ? DecorationManager.FirstSpotParticles : DecorationManager.SpotParticles);
        }
        // A piece can be picked up and carried about; let go, it glides back onto its spot.
        var drag = image.Owner.AddComponent<DecorationScript>();
        drag.returnToStartPosition = true;
        drag.scaleWhenGrabbed = true;
        drag.scaleVector = new Vector3(1.08f, 1.08f, 1f);
        // A piece pops as it is picked up and wiggles when only tapped, so a child learns it moves.
        var wiggle = image.Owner.AddComponent<ToolWiggle>();
        // Nothing to pick up until a piece stands there; a touch on the empty spot still answers.
        drag.Enabled = false;
        wiggle.Enabled = false;
        // A piece standing on the spot can be chosen and carried; an empty spot is only a place to take things to.
        Choosable.Mark(image.Owner, PiecesGroup).When = () => drag.Enabled;
        image.Owner.AddComponent<DecoSpotTouch>().emptySprite = DecorationArt.EmptySpot;
        image.Owner.AddComponent<TouchHop>().hopOnPress = false;
        return image.Owner;
    }
}
