/*
 * Adds a sprite definition for each part of the mermaid and each wardrobe item to the caller's
 * list. Fixed parts come first, then one loop per wardrobe category pairs an id and a size or
 * frame with a painter that draws that item. The loop counts must agree with the painters: an
 * index too high repeats the default necklace, swimsuit or tiara, but throws in MermaidTails,
 * which indexes an array.
 */
using static BubbleReef.Content.Art.DressUp.MermaidLayout;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>Registers the mermaid's parts and her whole wardrobe.</summary>
public sealed class MermaidSprites : ISpriteProvider
{
    public void AddSprites(List<SpriteDef> into)
    {
        into.Add(Shapes.Part(FaceId, FrameOf(Face), MermaidFace.Paint));
        into.Add(Shapes.Part(MouthTalkId, FigureGeometry.MouthFrame, MermaidFace.PaintTalking));
        into.Add(Shapes.Part(EyesOpenId, FrameOf(Eyes), MermaidEyes.PaintOpen));
        into.Add(Shapes.Part(EyesClosedId, FrameOf(Eyes), MermaidEyes.PaintClosed));
        into.Add(Shapes.Part(BodyId, FrameOf(Body), MermaidBody.Paint));
        for (int k = 0; k < HairCount; k++)
        {
            // A for loop has one k shared by every lambda made in it, so a painter run after the
            // loop would see the final count. The copy gives each painter its own index; the loops
            // below do the same.
            int item = k;
            into.Add(Shapes.Part(HairBackId(k), FrameOf(HairBack), c => MermaidHair.PaintBack(c, item)));
            into.Add(Shapes.Part(HairFrontId(k), FrameOf(HairFront), c => MermaidHair.PaintFront(c, item)));
        }
        for (int k = 0; k < SwimsuitCount; k++)
        {
            int item = k;
            into.Add(Shapes.Part(SwimsuitId(k), FrameOf(Swimsuit), c => MermaidSwimsuits.Paint(c, item)));
        }
        for (int k = 0; k < NecklaceCount; k++)
        {
            int item = k;
            into.Add(Shapes.Part(NecklaceId(k), FrameOf(Necklace), c => MermaidNecklaces.Paint(c, item)));
        }
        for (int k = 0; k < EarringsCount; k++)
        {
            int item = k;
            into.Add(new SpriteDef(EarringId(k), FigureGeometry.EarringWidth, FigureGeometry.EarringHeight, c => MermaidEarrings.Paint(c, item)));
        }
        for (int k = 0; k < TiaraCount; k++)
        {
            int item = k;
            into.Add(Shapes.Part(TiaraId(k), FrameOf(Tiara), c => MermaidTiaras.Paint(c, item)));
        }
        for (int k = 0; k < TailCount; k++)
        {
            int item = k;
            into.Add(Shapes.Part(TailId(k), FrameOf(Tail), c => MermaidTails.Paint(c, item)));
        }
    }
}
