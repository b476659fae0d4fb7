namespace Engine;

/// <summary>Something that must follow a transform when game code moves it (a physics body).</summary>
internal interface ITransformListener
{
    /// <summary>Position or rotation of this object or of one of its parents was set by game code.</summary>
    void OnPoseSet();

    /// <summary>The local scale of this object or of one of its parents was set by game code, or the object was re-parented.</summary>
    void OnScaleSet();
}
