using Game.Tests.Support;

namespace Game.Tests.core.Effect;

/// <summary>Effect templates for the effect tests, written under "Prefabs/Effect" of a test's own assets.</summary>
internal static class EffectAssets
{
    /// <summary>A puff of particles that ends itself when its particles are gone (a fifth of a second).</summary>
    public const string Burst = "Prefabs/Effect/Burst";

    /// <summary>A flash that ends by its lifetime of a fifth of a second.</summary>
    public const string Flash = "Prefabs/Effect/Flash";

    /// <summary>Like the flash, but never pooled.</summary>
    public const string Spark = "Prefabs/Effect/Spark";

    /// <summary>Splinters thrown in a burst the moment the effect shows, in random directions and speeds, like a block's debris.</summary>
    public const string Splinters = "Prefabs/Effect/Splinters";

    /// <summary>A swell played once by an animator, which ends the effect when it has played.</summary>
    public const string Swell = "Prefabs/Effect/Swell";

    /// <summary>A flash that whistles as it starts.</summary>
    public const string Whistle = "Prefabs/Effect/Whistle";

    /// <summary>Seconds the effects last.</summary>
    public const float Lifetime = 0.2f;

    public static TestAssets WriteEffects(this TestAssets assets) => assets
        .WriteResource(Burst + ".json", """
            { "components": [
              { "type": "ParticleEmitter", "fields": { "Duration": 0.1, "Looping": false, "RateOverTime": 50, "StartLifetime": { "Min": 0.1, "Max": 0.1 } } },
              { "type": "ParticleEntity" } ] }
            """)
        .WriteResource(Flash + ".json", """{ "components": [ { "type": "AutoDestroyController", "fields": { "lifetime": 0.2 } } ] }""")
        .WriteResource(Whistle + ".json", """{ "components": [ { "type": "StartSoundEntity", "fields": { "sound": "Audio/Effect/Pop" } }, { "type": "AutoDestroyController", "fields": { "lifetime": 0.2 } } ] }""")
        .WriteResource(Spark + ".json", """{ "components": [ { "type": "AutoDestroyController", "fields": { "lifetime": 0.2, "isUseAutoId": false } } ] }""")
        .WriteResource(Splinters + ".json", """
            { "components": [ { "type": "AutoDestroyController", "fields": { "lifetime": 0.2 } } ],
              "children": [ { "name": "Bits", "components": [
                { "type": "ParticleEmitter", "fields": { "Duration": 0.1, "RateOverTime": 0, "Bursts": [ { "Time": 0, "Count": 3 } ], "Spread": 360,
                  "StartSpeed": { "Min": 1, "Max": 3 }, "StartLifetime": { "Min": 0.1, "Max": 0.1 } } } ] } ] }
            """)
        .WriteResource(Swell + ".json", """
            { "components": [
              { "type": "Animator", "fields": { "States": [ { "Name": "Grow", "Length": 0.1 } ], "DefaultState": "Grow" } },
              { "type": "AutoDestroyController", "fields": { "lifetime": 0, "isAnimation": true } } ] }
            """);
}
