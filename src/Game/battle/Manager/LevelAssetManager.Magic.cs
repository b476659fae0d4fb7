using Magic.Entity;

namespace Level.Manager;

/// <summary>The run's magic in a tower battle: each floor is one battle of the owned magic, begun when its level is loaded and ended once, however it ends.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>The owned magic's battle on the floor being played; none outside a tower run.</summary>
    public MagicBattle? RunMagic { get; private set; }

    private void BeginRunMagic() => RunMagic = MagicBattle.Begin(this);

    /// <summary>Ends the floor's battle of the owned magic: won when the floor was cleared or the run won.</summary>
    private void EndRunMagic(bool won) => RunMagic?.End(won);
}
