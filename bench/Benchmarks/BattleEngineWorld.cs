using System.Numerics;
using Bird.Entity;
using Bird.Enum;
using BirdCommon.Entity;
using Engine;
using Engine.Hosting;
using Engine.Physics;
using Game.Startup;
using Level.Manager;
using Level.Static;
using Save.Static;

namespace Benchmarks;

/// <summary>
/// The battle scene as the game plays it: the shipped templates' bodies with their contact rules, damage, deaths,
/// effects and sounds (made ahead, as where a host plays them), the birds' launch state and gravity ramp, on a headless
/// host with the game's set-up.
/// </summary>
public sealed class BattleEngineWorld : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly string _saves = Directory.CreateTempSubdirectory("battle-bench-").FullName;
    private readonly List<BirdEntity> _birds = [];
    private int _frame;

    public BattleEngineWorld()
    {
        _host = new HeadlessHost(new HeadlessHostOptions
        {
            FrameTime = BattleBenchScene.FrameTime,
            Engine = GameSetup.Options(new EngineOptions { AssetsRoot = Path.Combine(AppContext.BaseDirectory, "Assets"), SaveFolder = _saves, RandomSeed = 7 }),
        });
        GameSetup.Configure(_host.Runtime);
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
        _host.Runtime.Scenes.Register("BattleBench", _ => Build());
        _host.LoadScene("BattleBench");

        // As the desktop host does before play: the sounds the battle's objects name are made on workers, not on a
        // measured frame by the first hit, break or death that plays them.
        var sounds = _host.Runtime.Audio.Clips;
        sounds.MakesAhead = true;
        sounds.MakeAhead(_host.Runtime.Scenes.ActiveScene.RootObjects);
        sounds.WaitForSoundsAhead();
    }

    /// <summary>The world's live bodies as they stand now, for the bare world to copy.</summary>
    public BodyCapture Capture() =>
        new(_frame, _host.Runtime.Scenes.ActiveScene.FindObjectsOfType<Rigidbody>(), [.. _birds.Select(static bird => bird.Rigidbody!)]);

    /// <summary>Bodies not resting, for the set-up's note that both worlds start alike.</summary>
    public int AwakeBodies => BodyCapture.Awake(_host.Runtime.Scenes.ActiveScene);

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _frame++;
            for (var bird = 0; bird < BattleBenchScene.Launches.Length; bird++)
            {
                var (_, frame, position, velocity) = BattleBenchScene.Launches[bird];
                if (frame == _frame)
                {
                    Launch(_birds[bird], position, velocity);
                }
            }

            _host.RunFrames(1);
        }
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_saves, recursive: true);
    }

    /// <summary>Puts the bird where the slingshot would hold it and lets it go, as a release does.</summary>
    private static void Launch(BirdEntity bird, Vector2 position, Vector2 velocity)
    {
        bird.Transform.Position = new Vector3(position, 0f);
        bird.OnLaunch();
        bird.UpdateState(BirdState.Launch);
        bird.Rigidbody!.Velocity = velocity;
    }

    private void Build()
    {
        var library = _host.Runtime.Templates;
        var common = new GameObject("LevelManager").AddComponent<LevelCommonManager>();
        common.boomSmokeEffect = new Game.Entity.EffectEntity { effectPrefab = library.Load("Prefabs/Effect/Smoke"), soundList = ["Audio/Effect/Pop"] };
        common.smallBoomSmokeEffect = new Game.Entity.EffectEntity { effectPrefab = library.Load("Prefabs/Effect/SmallSmoke") };
        new GameObject("AudioManager").AddComponent<Audio.Manager.AudioManager>();
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(40f, -1f, 0f);
        ground.AddComponent<Rigidbody>().BodyType = RigidbodyType.Static;
        ground.AddComponent<BoxCollider>().Size = new Vector2(200f, 2f);
        foreach (var (template, position) in BattleBenchScene.Bodies())
        {
            library.Instantiate(library.Load(template), null, new Vector3(position, 0f)).GetComponent<BaseBody>()!.InitAttr();
        }

        for (var i = 0; i < BattleBenchScene.Launches.Length; i++)
        {
            var waiting = new Vector3(-2f - i, 0.5f, 0f);
            var bird = library.Instantiate(library.Load("Prefabs/Bird/" + BattleBenchScene.Launches[i].BirdId), null, waiting).GetComponent<BirdEntity>()!;
            bird.InitAttr();
            _birds.Add(bird);
        }
    }
}
