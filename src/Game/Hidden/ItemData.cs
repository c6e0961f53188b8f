using System.Numerics;

namespace BubbleReef.Game.Hidden;

/// <summary>Where one hidden object sits in one layout: its place in the holder, and its picture's scale, turn and drawing order.</summary>
[Serializable]
public sealed record ItemData
{
    /// <summary>Local position of the object in its holder (canvas units from the picture's centre).</summary>
    public Vector3 itemPosition;

    /// <summary>Local scale of the object's picture.</summary>
    public Vector3 scale;

    /// <summary>Local rotation of the object's picture.</summary>
    public Quaternion rotation;

    /// <summary>Drawing order of the object's picture: below the cover pieces it hides behind, or above them.</summary>
    public int orderInLayer;

    public ItemData(Vector3 position, Vector3 sc, Quaternion rot, int order)
    {
        itemPosition = position;
        scale = sc;
        rotation = rot;
        orderInLayer = order;
    }
}
