namespace BubbleReef.Game.Ads.Network;

/// <summary>What the network says a watched video is worth: a type and an amount.</summary>
public readonly record struct AdReward(string Type, double Amount);
