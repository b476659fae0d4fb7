namespace Bird.State;

/// <summary>One state of the bird's slingshot life. One object per state for the whole game, shared by every bird.</summary>
public interface IBirdState
{
    /// <summary>After the bird bound itself to the state.</summary>
    void OnEnter();

    /// <summary>Every frame, from the bound bird's per-frame handler.</summary>
    void OnUpdate();

    /// <summary>Before the bird binds the next state.</summary>
    void OnExit();
}
