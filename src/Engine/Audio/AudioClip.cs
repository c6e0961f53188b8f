namespace BubbleReef.Engine.Audio;

/// <summary>A sound by id, with its length; the samples live with the device's mixer.</summary>
public sealed record AudioClip(string Id, float LengthSeconds);
