/*
 * Adds sprites for the face, open and closed eyes, body and each tail; both eye sprites share one
 * frame, so they line up.
 */
using static BubbleReef.Content.Art.Mermaid.MermaidLayout;

namespace BubbleReef.Content.Art.Mermaid;

/// <summary>Registers the mermaid's parts and her whole wardrobe.</summary>
public sealed class MermaidSprites : ISpriteProvider
{
    public void AddSprites(List<SpriteDef> into)
    {
        into.Add(Ink.Part(FaceId, FrameOf(Face), MermaidFace.Paint));
        into.Add(Ink.Part(EyesOpenId, FrameOf(Eyes), MermaidEyes.PaintOpen));
        into.Add(Ink.Part(EyesClosedId, FrameOf(Eyes), MermaidEyes.PaintClosed));
        into.Add(Ink.Part(BodyId, FrameOf(Body), MermaidBody.Paint));
        for (int k = 0; k < TailCount; k++)
        {
            // The painter runs later, so it needs its own copy; captured directly, k would have
            // reached TailCount.
            int item = k;
            into.Add(Ink.Part(TailId(k), FrameOf(Tail), c => MermaidTails.Paint(c, item)));
        }
    }
}
