using System.Numerics;
using BubbleReef.Content.Art.DressUp;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Meshes;
using BubbleReef.Engine.Particles;
using static BubbleReef.Content.Art.DressUp.MermaidLayout;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// Builds the mermaid: one figure from her parts, the same in every scene (the dress-up room,
/// the host of the play modes, the main menu). The figure's object sits at the centre of her
/// bounding box (<see cref="MermaidLayout.FigureWidth"/> × <see cref="MermaidLayout.FigureHeight"/>
/// canvas units at scale 1) and carries <see cref="CharacterSetUp"/>, so she comes dressed in the
/// remembered outfit. Below it, "Pose" bobs gently in the water and holds the parts, named after
/// their slots, back to front: HairBack, Tail, Body, Swimsuit, Necklace, Face, Eyes, EarringLeft,
/// EarringRight, HairFront, Tiara. The hair and the tail sway; the eyes blink; the tiara, the
/// necklace and the earrings can pop ("ChangeItem"); every worn item has two particle systems
/// (children 0 and 1) for the sparkle of a change.
/// </summary>
public static class MermaidFigure
{
    public const string PoseName = "Pose";
    public const string MouthName = "Mouth";

    /// <summary>
    /// Builds a figure named <paramref name="name"/> under <paramref name="parent"/> (canvas units:
    /// under the canvas a scale of 1 is her full 1052-unit height; in world units use 0.01 × that).
    /// The whole figure is put together before it joins the scene, so it is dressed as it appears.
    /// </summary>
    public static SceneObject Build(SceneObject parent, string name, float scale)
    {
        var root = Assemble(name, scale);
        root.SetParent(parent);
        return root;
    }

    /// <summary>The same figure as a root object of a scene.</summary>
    public static SceneObject Build(Scene scene, string name, float scale)
    {
        var root = Assemble(name, scale);
        scene.Add(root);
        return root;
    }

    /// <summary>The renderers of a built figure that an item change swaps.</summary>
    public static CharacterStruct Character(SceneObject figure)
    {
        var setUp = figure.GetComponent<CharacterSetUp>()
            ?? throw new ArgumentException($"'{figure.Name}' is not a mermaid figure", nameof(figure));
        return new CharacterStruct
        {
            tiara = setUp.tiaraObject,
            hairFront = setUp.hairFrontObject,
            hairBack = setUp.hairBackObject,
            earringsLeft = setUp.leftEarringsObject,
            earringsRight = setUp.rightEarringsObject,
            necklace = setUp.necklaceObject,
            swimsuit = setUp.swimsuitObject,
            tail = setUp.tailObject,
        };
    }

    private static SceneObject Assemble(string name, float scale)
    {
        var root = new SceneObject(name) { LocalScale = new Vector3(scale, scale, 1f) };
        var pose = root.AddChild(PoseName);
        var bob = pose.AddComponent<AnimationController>();
        bob.AddState(MermaidFigureData.FloatState, MermaidFigureData.FloatClip);

        var setUp = new CharacterSetUp
        {
            tiara = MermaidWardrobe.Tiaras,
            hairFront = MermaidWardrobe.HairFront,
            hairBack = MermaidWardrobe.HairBack,
            earrings = MermaidWardrobe.Earrings,
            necklace = MermaidWardrobe.Necklaces,
            Swimsuits = MermaidWardrobe.Swimsuits,
            tails = MermaidWardrobe.Tails,
        };

        foreach (var part in MermaidFigureData.Parts)
        {
            var obj = pose.AddChild(part.Slot);
            var placement = MermaidLayout.Get(part.Slot);
            var size = MermaidWardrobe.SizeOf(PartId(part.Slot, 0));
            var centre = new Vector2(placement.X, placement.Y);
            if (MermaidFigureData.IsMesh(part.Slot))
            {
                obj.LocalPosition = new Vector3(centre, 0f);
                var mesh = obj.AddComponent<SpriteMeshRenderer>();
                mesh.SwayAmplitude = part.SwayAmplitude;
                mesh.SwaySpeed = MermaidFigureData.SwaySpeedOf(part.Slot);
                mesh.SwayPhase = part.SwayPhase;
                Attach(setUp, part.Slot, mesh);
            }
            else
            {
                // The object stands on the pivot, so a pop grows from there.
                var at = centre + (part.Pivot - new Vector2(0.5f)) * size;
                obj.LocalPosition = new Vector3(at, 0f);
                var picture = obj.AddComponent<SpriteRenderer>();
                picture.Size = size;
                picture.Pivot = part.Pivot;
                picture.Sprite = PartId(part.Slot, 0);
                Attach(setUp, part.Slot, picture);
                if (part.Slot == Eyes) obj.AddComponent<MermaidBlink>();
                if (part.Slot == Face) AddTalkingMouth(obj);
            }
            if (part.PopsOnChange) AddChangeItem(obj);
            if (part.Sparkles) AddSparkles(obj, part.SparkleAt, part.SparkleArea == Vector2.Zero ? size : part.SparkleArea);
        }

        root.AddComponent(setUp);
        return root;
    }

    /// <summary>Her mouth open in speech over the face's smile; hidden until she talks.</summary>
    private static void AddTalkingMouth(SceneObject face)
    {
        var mouth = face.AddChild(MouthName);
        mouth.LocalPosition = new Vector3(MermaidLayout.MouthOffsetFromFace, 0f);
        var picture = mouth.AddComponent<SpriteRenderer>();
        picture.Sprite = MermaidLayout.MouthTalkId;
        picture.Size = MermaidWardrobe.SizeOf(MermaidLayout.MouthTalkId);
        picture.Enabled = false;
    }

    private static void AddChangeItem(SceneObject obj)
    {
        var anim = obj.AddComponent<AnimationController>();
        anim.AddState(MermaidFigureData.IdleState, MermaidFigureData.IdleClip);
        anim.AddState(MermaidFigureData.ChangeItemState, MermaidFigureData.ChangeItemClip);
    }

    private static void AddSparkles(SceneObject obj, Vector2 at, Vector2 area)
    {
        string[] names = [ItemSparkles.TwinklesName, ItemSparkles.HeartsName];
        for (int which = 0; which < names.Length; which++)
        {
            var holder = obj.AddChild(names[which]);
            holder.LocalPosition = new Vector3(at, 0f);
            ItemSparkles.Configure(holder.AddComponent<ParticleSystem>(), which, area);
        }
    }

    private static void Attach(CharacterSetUp setUp, string slot, SpriteMeshRenderer mesh)
    {
        switch (slot)
        {
            case HairBack: setUp.hairBackObject = mesh; break;
            case HairFront: setUp.hairFrontObject = mesh; break;
            case Tail: setUp.tailObject = mesh; break;
        }
    }

    private static void Attach(CharacterSetUp setUp, string slot, SpriteRenderer picture)
    {
        switch (slot)
        {
            case Tiara: setUp.tiaraObject = picture; break;
            case Necklace: setUp.necklaceObject = picture; break;
            case EarringLeft: setUp.leftEarringsObject = picture; break;
            case EarringRight: setUp.rightEarringsObject = picture; break;
            case Swimsuit: setUp.swimsuitObject = picture; break;
        }
    }
}
