using System.Collections;
using Engine;
using Level.Manager;

namespace Kesmar.Entity.Handle;

/// <summary>
/// The shovel: riding with the rival, it flies to buildings of the battle's list drawn one by one and breaks each it
/// finds standing, whatever the building (static and invincible ones too), until three are broken or the draws run out.
/// </summary>
public abstract class KesmarShovelHandle : KesmarVisitHandle
{
    public const string ShovelTemplate = "Prefabs/Sundries/Shovel";

    /// <summary>Buildings broken before the shovel goes.</summary>
    public const int Limit = 3;

    public const int Draws = 100;

    /// <summary>Game seconds of each flight to a building, and of the wait before the blow.</summary>
    public const float FlyTime = 1f;

    private GameObject? _shovel;

    protected sealed override IEnumerator Visit(LevelAssetManager battle)
    {
        var buildings = battle.buildingList;
        if (buildings.Count == 0 || KesmarActionField.LiveBody is not { } rival)
        {
            yield break;
        }

        var templates = EngineRuntime.Current.Templates;
        _shovel = templates.Exists(ShovelTemplate) ? templates.Instantiate(templates.Load(ShovelTemplate), rival.Transform) : null;
        var broken = 0;
        for (var draw = 0; draw < Draws && broken < Limit && buildings.Count > 0; draw++)
        {
            var building = buildings[KesmarActionField.Draw(buildings.Count)];
            if (!building.IsAlive)
            {
                continue;
            }

            if (FlyTo(building.Position, FlyTime) is not { } flight)
            {
                break;
            }

            yield return flight;
            if (IsStanding(building) && building.Death())
            {
                broken++;
            }
        }

        DropShovel();
    }

    protected override void OnDestroy() => DropShovel();

    private void DropShovel()
    {
        _shovel?.Destroy();
        _shovel = null;
    }
}
