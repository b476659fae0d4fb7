namespace Engine;

/// <summary>Something that must follow a transform when game code moves it (a physics body).</summary>
internal interface ITransformListener
{
    /// <summary>Position or rotation was set by game code.</summary>
    void OnPoseSet();

    /// <summary>The local scale was set by game code.</summary>
    void OnScaleSet();
}
