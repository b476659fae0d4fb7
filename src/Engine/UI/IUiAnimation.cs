namespace Engine.UI;

/// <summary>Something the UI advances at step 4 of each frame while it plays (a tween, a transition).</summary>
internal interface IUiAnimation
{
    /// <summary>In the animator's list; set and cleared by the animator only.</summary>
    bool IsRegistered { get; set; }

    /// <summary>Advances by this frame's real and game seconds; false once it has ended (or was stopped).</summary>
    bool Advance(float realDelta, float gameDelta);
}
