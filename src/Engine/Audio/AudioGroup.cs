namespace Engine.Audio;

/// <summary>The mixer group a source plays through; each has its own volume under the master volume.</summary>
public enum AudioGroup
{
    Music,
    Effect,
    Voice,
    Ui,
}
