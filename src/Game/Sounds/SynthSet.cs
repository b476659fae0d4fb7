using Engine.Audio;

namespace Game.Sounds;

/// <summary>The game's synthesised sounds, one synthesiser per path family (docs/sounds.md lists the paths).</summary>
public static class SynthSet
{
    /// <summary>Registers every synthesiser with <paramref name="catalog"/>; call once at start.</summary>
    public static void RegisterAll(SoundCatalog catalog)
    {
        catalog.Register(new ImpactSynth());
        catalog.Register(new EffectSynth());
        catalog.Register(new InterfaceSynth());
        catalog.Register(new MusicSynth());
        catalog.Register(new TerrainSynth());
        catalog.Register(new PowerSynth());
        catalog.Register(new BreakSynth());
        catalog.Register(new CreatureSynth());
        catalog.Register(new SkillSynth());
        catalog.Register(new BodySkillSynth());
        catalog.Register(new PropSynth());
        catalog.Register(new RivalActionSynth());
        catalog.Register(new PassivePropSynth());
        catalog.Register(new RivalSynth());
        catalog.Register(new ShowSynth());
    }
}
