namespace Corvane.Engine;

/// <summary>A level shared by the sources that are routed to it.</summary>
public sealed record MixerGroup(string Name, float Volume = 1);
