namespace Engine.UI;

/// <summary>How a loader fits its picture into its box.</summary>
public enum UiLoaderFit
{
    /// <summary>As large as fits with the picture's proportions kept, centred.</summary>
    Contain,

    /// <summary>Stretched to the whole box.</summary>
    Stretch,
}
