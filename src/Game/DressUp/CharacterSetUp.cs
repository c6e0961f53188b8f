/*
 * Turns the outfit indices held in GlobalVariables into sprites and meshes on one figure's
 * renderers. OnCreate calls DressOn, which takes the categories in turn: the remembered index and
 * the length of that category's list go through OutfitIndex.Fit, and a result of zero or more is
 * stored back and picks the item. The indices are shared state, so dressing a figure can change
 * what other readers of them see. Lists and renderers have to be set before DressOn runs, since it
 * reads them only then.
 */
using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Meshes;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// Sits on a mermaid figure: holds the pictures of the six clothing categories and, as soon as
/// the figure is created, dresses it in the outfit the game remembers. The dress-up room takes
/// its item pictures from these same lists.
/// </summary>
public sealed class CharacterSetUp : Component
{
    public string[] tiara = Array.Empty<string>();
    /// <summary>
    /// Runs parallel to hairBack: one hair index picks from both, so the same position in each must
    /// belong to the same hairstyle.
    /// </summary>
    public SpriteMesh[] hairFront = Array.Empty<SpriteMesh>();
    public SpriteMesh[] hairBack = Array.Empty<SpriteMesh>();
    public string[] earrings = Array.Empty<string>();
    public string[] necklace = Array.Empty<string>();
    public string[] Swimsuits = Array.Empty<string>();
    public SpriteMesh[] tails = Array.Empty<SpriteMesh>();

    /// <summary>
    /// A renderer left null only skips the drawing; its category's index is still fitted and
    /// stored.
    /// </summary>
    public SpriteRenderer? tiaraObject;
    public SpriteRenderer? necklaceObject;
    public SpriteRenderer? leftEarringsObject;
    public SpriteRenderer? rightEarringsObject;
    public SpriteRenderer? swimsuitObject;
    public SpriteMeshRenderer? tailObject;
    public SpriteMeshRenderer? hairFrontObject;
    public SpriteMeshRenderer? hairBackObject;

    protected override void OnCreate() => DressOn();

    /// <summary>Puts the remembered outfit on the figure, with no fuss: no animation, sparkle or sound.</summary>
    public void DressOn()
    {
        Log.Write(DressUpLog.DressingOn(GlobalVariables.currentHair));

        // A negative result leaves both the remembered index and the renderer's present picture
        // untouched.
        int i = OutfitIndex.Fit(GlobalVariables.currentTiara, tiara.Length, "tiara");
        if (i >= 0)
        {
            GlobalVariables.currentTiara = i;
            if (tiaraObject != null) tiaraObject.Sprite = tiara[i];
        }

        i = OutfitIndex.Fit(GlobalVariables.currentTail, tails.Length, "tail");
        if (i >= 0)
        {
            GlobalVariables.currentTail = i;
            if (tailObject != null) tailObject.Mesh = tails[i];
        }

        i = OutfitIndex.Fit(GlobalVariables.currentNecklace, necklace.Length, "necklace");
        if (i >= 0)
        {
            GlobalVariables.currentNecklace = i;
            if (necklaceObject != null) necklaceObject.Sprite = necklace[i];
        }

        i = OutfitIndex.Fit(GlobalVariables.currentEarrings, earrings.Length, "earrings");
        if (i >= 0)
        {
            GlobalVariables.currentEarrings = i;
            if (leftEarringsObject != null) leftEarringsObject.Sprite = earrings[i];
            if (rightEarringsObject != null) rightEarringsObject.Sprite = earrings[i];
        }

        // Hair needs both halves, so the shorter list sets the length: with 5 fronts and 4 backs
        // Fit is given 4, because index 4 would overrun hairBack.
        i = OutfitIndex.Fit(GlobalVariables.currentHair, Math.Min(hairFront.Length, hairBack.Length), "hair");
        if (i >= 0)
        {
            GlobalVariables.currentHair = i;
            if (hairFrontObject != null) hairFrontObject.Mesh = hairFront[i];
            if (hairBackObject != null) hairBackObject.Mesh = hairBack[i];
        }

        i = OutfitIndex.Fit(GlobalVariables.currentSwimsuit, Swimsuits.Length, "swimsuit");
        if (i >= 0)
        {
            GlobalVariables.currentSwimsuit = i;
            if (swimsuitObject != null) swimsuitObject.Sprite = Swimsuits[i];
        }
    }
}
