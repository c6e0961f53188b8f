namespace BubbleReef.Engine.Choosing;

/// <summary>How a child without a precise finger moves the highlight, on top of the keyboard and the pad that always work.</summary>
public enum ChoiceWay
{
    /// <summary>Keys and pad only: the highlight shows once one is pressed and hides at a touch.</summary>
    Keys,

    /// <summary>The highlight steps by itself; any switch (Space or Enter) chooses.</summary>
    OneSwitch,

    /// <summary>Space moves the highlight, Enter chooses.</summary>
    TwoSwitches,
}
