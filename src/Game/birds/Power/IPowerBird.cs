namespace Bird.Entity;

/// <summary>A bird kind with a power mode of its own, which its medal starts.</summary>
public interface IPowerBird
{
    /// <summary>Starts the common power mode and the kind's attack; nothing while the power mode runs. <paramref name="isPlus"/> is the stronger form.</summary>
    void StartPower(bool isPlus);
}
