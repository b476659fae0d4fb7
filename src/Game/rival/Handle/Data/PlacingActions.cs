using System.Collections;
using Engine.Routines;
using Level.Manager;
using Level.Static;
using Pig.Enum;

namespace Kesmar.Entity.Handle.Data;

/// <summary>Drops an obsidian block.</summary>
public sealed class KesmarHandle1200() : KesmarBuildingDropHandle(["Prefabs/Sundries/MC_Obsidian"]);

/// <summary>Drops one of six special blocks.</summary>
public sealed class KesmarHandle1400() : KesmarBuildingDropHandle(
    ["Prefabs/Building/Special/11", "Prefabs/Building/Special/12", "Prefabs/Building/Special/13", "Prefabs/Building/Special/14", "Prefabs/Building/Special/15", "Prefabs/Building/Special/16"]);

/// <summary>Drops a stone block.</summary>
public sealed class KesmarHandle1500() : KesmarBuildingDropHandle(["Prefabs/Building/Stone/11"]);

/// <summary>Drops an explosive block.</summary>
public sealed class KesmarHandle1600() : KesmarBuildingDropHandle([KesmarHandle4100.Explosive]);

/// <summary>Drops one of six gift blocks.</summary>
public sealed class KesmarHandle1700() : KesmarBuildingDropHandle(
    ["Prefabs/Building/Special/4", "Prefabs/Building/Special/5", "Prefabs/Building/Special/7", "Prefabs/Building/Special/9", "Prefabs/Building/Special/20", "Prefabs/Building/Special/22"]);

/// <summary>Drops a treasure block and flies on.</summary>
public sealed class KesmarHandle5100() : KesmarBuildingDropHandle(["Prefabs/Building/Special/17"], movesOn: true);

/// <summary>Drops one of two speed blocks and flies on.</summary>
public sealed class KesmarHandle5200() : KesmarBuildingDropHandle(["Prefabs/Building/Special/18", "Prefabs/Building/Special/19"], movesOn: true);

/// <summary>Drops a slowing block and flies on.</summary>
public sealed class KesmarHandle5300() : KesmarBuildingDropHandle(["Prefabs/Building/Special/10"], movesOn: true);

/// <summary>Pays score for an explosive block.</summary>
public sealed class KesmarHandle4100() : KesmarBuildingDropHandle([Explosive], pays: true)
{
    public const string Explosive = "Prefabs/Building/Special/1";
}

/// <summary>Drops a plain pig.</summary>
public sealed class KesmarHandle700() : KesmarPigDropHandle;

/// <summary>Pays score for a plain pig.</summary>
public sealed class KesmarHandle2700() : KesmarPigDropHandle(pays: true);

/// <summary>Drops ten pigs of one kind, each from a new empty spot; a step without one drops nothing.</summary>
public sealed class KesmarHandle1000 : KesmarHandleRoutine
{
    public const int PigId = 4;
    public const int Pigs = 10;
    public const float StepTime = 0.2f;

    protected override IEnumerator Effect(LevelAssetManager battle)
    {
        if (!LevelCommonStatic.pigPrefabDic.TryGetValue(PigType.NoSkill, out var plain) || plain.GetValueOrDefault(PigId) is not { } pig)
        {
            yield break;
        }

        for (var i = 0; i < Pigs; i++)
        {
            var flight = KesmarDrops.FlyToEmptySpot(StepTime);
            yield return flight ?? new WaitForSeconds(StepTime);
            if (KesmarActionField.LiveBody is not { } rival)
            {
                yield break;
            }

            if (flight is not null)
            {
                KesmarDrops.DropPig(battle, pig, rival.Position);
            }
        }
    }
}
