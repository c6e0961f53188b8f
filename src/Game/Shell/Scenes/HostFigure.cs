/*
 * Builds the figure by walking the layout's slots and adding one image for each under a common
 * holder. The outfit is read from GlobalVariables while building, and nothing here refreshes it,
 * so a figure already built keeps its old clothes until another is made.
 */
using BubbleReef.Content.Art;
using BubbleReef.Content.Art.Mermaid;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Shell.Scenes;

/// <summary>
/// The mermaid figure the host shows: her parts stacked in place, wearing the current outfit.
/// Every host in the game gets her figure from here.
/// </summary>
public static class HostFigure
{
    public static SceneObject Build(SceneObject parent, string name, float scale)
    {
        var figure = Ui.Holder(parent, name, 0f, 0f, MermaidLayout.FigureWidth * scale, MermaidLayout.FigureHeight * scale);
        foreach (var slot in MermaidLayout.Slots)
        {
            var id = MermaidLayout.PartId(slot, ItemOf(slot));
            var size = SpriteCatalog.Get(id);
            var place = MermaidLayout.Get(slot);
            // Position and size take the same factor, so the parts keep fitting together: at scale
            // 0.5, a part placed at X 40 sits at 20 and is half as wide.
            var part = Ui.Image(figure, slot, id, place.X * scale, place.Y * scale, size.Width * scale, size.Height * scale);
            part.RaycastTarget = false;
        }
        return figure;
    }

    /// <summary>
    /// Front and back hair share one value, as do both earrings, so the halves cannot mismatch. A
    /// slot not named here gets item 0.
    /// </summary>
    private static int ItemOf(string slot) => slot switch
    {
        MermaidLayout.Tiara => GlobalVariables.currentTiara,
        MermaidLayout.HairBack or MermaidLayout.HairFront => GlobalVariables.currentHair,
        MermaidLayout.EarringLeft or MermaidLayout.EarringRight => GlobalVariables.currentEarrings,
        MermaidLayout.Necklace => GlobalVariables.currentNecklace,
        MermaidLayout.Swimsuit => GlobalVariables.currentSwimsuit,
        MermaidLayout.Tail => GlobalVariables.currentTail,
        _ => 0,
    };
}
