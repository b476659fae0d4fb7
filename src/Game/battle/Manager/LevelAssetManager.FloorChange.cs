using System.Collections;
using BirdCommon.Entity;
using Engine;
using Engine.Physics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Routines;
using Engine.Tweening;
using FGUI;
using Game.Entity;
using Game.Util;
using Level.Turn;
using Level.Util;
using Pig.Entity;
using Pig.Enum;
using Save.Constant;
using Tower.Static;

namespace Level.Manager;

/// <summary>
/// The floor change of a tower run: the cleared floor dissolves away and the next one dissolves in, in the same
/// scene; the run's budget grows by the floor top-up and the run is saved.
/// </summary>
public sealed partial class LevelAssetManager
{
    /// <summary>Seconds a dissolve or fade of the floor change takes.</summary>
    public const float DissolveTime = 0.5f;

    /// <summary>Materials whose name contains one of these can dissolve; other renderers fade by their colour's alpha.</summary>
    private static readonly string[] DissolveMaterialNames =
        ["Sprite-Lit-Default", "Normal", "Lock", "Strength", "Reverse", "Floating", "Fragile", "ShowDissolve"];

    /// <summary>Effects shown where a body comes or goes; one is chosen per floor change.</summary>
    public List<EffectEntity> showParticleEffectList = [];

    /// <summary>The effect of the running floor change.</summary>
    public EffectEntity? showParticleEffect;

    private readonly List<string> _dissolveMaterialNameList = [];
    private Material? _currentDissolveMaterial;

    /// <summary>Fills the dissolvable material names; run once when the controller starts, before the level.</summary>
    public void InitDissolveNameList() => _dissolveMaterialNameList.AddRange(DissolveMaterialNames);

    /// <summary>Whether a renderer with this material can dissolve (ordinal, case-sensitive).</summary>
    public bool IsCanDissolve(string? materialName) =>
        materialName is not null && _dissolveMaterialNameList.Exists(name => materialName.Contains(name, StringComparison.Ordinal));

    /// <summary>Saves the running tower game with the battle's squad and its score so far.</summary>
    public void SaveCurrentData()
    {
        var run = SaveDataConstant.TowerCurrentData;
        run.attackAssetsList = RandomBirdManager.AttackAssetsList;
        run.totalScore = score;
        run.Save();
    }

    /// <summary>
    /// The budget a new floor adds: by the run's difficulty, from the floor's tower rank r and its cost c
    /// (1: 3r + 12 + min(c / 10, 30); 2: 2r + 9 + min(c / 10, 18); 3: 1.5r + 6 + min(c / 10, 10); 4: r + 3 + min(c / 10, 7)).
    /// </summary>
    public static int GetFloorTopUp(int difficulty, int towerRank, int cost)
    {
        var costPart = (int)(cost * 0.1);
        return difficulty switch
        {
            1 => (3 * towerRank) + 12 + Math.Min(costPart, 30),
            2 => (2 * towerRank) + 9 + Math.Min(costPart, 18),
            3 => (int)((1.5 * towerRank) + 6) + Math.Min(costPart, 10),
            4 => towerRank + 3 + Math.Min(costPart, 7),
            _ => 0,
        };
    }

    /// <summary>The cleared floor's slingshot, terrain, buildings and pigs dissolve and are destroyed half a second later.</summary>
    public IEnumerator ClearCurrentLevel()
    {
        var run = SaveDataConstant.TowerCurrentData;
        if (run.layer >= run.maxLayer)
        {
            yield break;
        }

        foreach (var bird in LevelUtils.GetBirdList(false))
        {
            SetCollidersEnabled(bird.GameObject, false);
            if (bird.GameObject.GetComponent<Rigidbody>() is { } body)
            {
                body.BodyType = RigidbodyType.Static;
            }
        }

        var common = LevelCommonManager.Instance;
        OpeningCameraShow.SetShowLocks(common, operation: true, damage: true);
        EngineRuntime.Current.Routines.Invoke(() => OpeningCameraShow.SetShowLocks(common, operation: common?.disableOperation ?? false, damage: false), DamageGraceTime, realTime: true, owner: GameObject);
        FGUIConstant.GameMainBox?.HideAuthorInfo();
        showParticleEffect = showParticleEffectList.Count > 0 ? showParticleEffectList[Rng.Range(0, showParticleEffectList.Count)] : null;
        var leaving = new List<GameObject>();
        if (slingshotEntity is { IsAlive: true } slingshot)
        {
            leaving.Add(slingshot.GameObject);
        }

        if (terrainTransform is not null)
        {
            leaving.AddRange(terrainTransform.Children.Select(static child => child.GameObject));
        }

        foreach (var building in buildingList.Where(static b => b is { IsAlive: true }))
        {
            leaving.Add(building.GameObject);
            StopAndMark(building.GameObject);
        }

        foreach (var pig in pigList.Where(static p => p is { IsAlive: true }))
        {
            leaving.Add(pig.GameObject);
            if (pig.pigType == PigType.Boss)
            {
                FGUIConstant.GameMainBox?.RemoveBossHealth(pig);
            }

            StopAndMark(pig.GameObject);
        }

        foreach (var holder in new[] { slingshotTransform, terrainTransform, buildingTransform, pigTransform })
        {
            if (holder is not null)
            {
                FadeOut(holder.GameObject);
            }
        }

        Field.Clear();
        yield return new WaitForSeconds(DissolveTime);
        foreach (var gone in leaving)
        {
            if (gone.IsAlive)
            {
                gone.Destroy();
            }
        }
    }

    /// <summary>The next floor arrives: hovering bodies dissolve in, then take part; the budget grows and the run is saved.</summary>
    public IEnumerator LoadNewLevel()
    {
        yield return null;
        if (GetTowerLevel() is not { } floor || floor.GetComponent<Entity.LevelAssetsEntity>() is not { } level)
        {
            CheckWinAndLose();
            yield break;
        }

        var run = SaveDataConstant.TowerCurrentData;
        run.layer++;
        FGUIConstant.GameMainBox?.UpdateScore();
        AssetsEntity = level;
        level.LoadToManagerR();
        BeginRunMagic();
        run.cost += GetFloorTopUp(run.difficulty, level.towerRank, level.GetCost());
        FGUIConstant.PreparationStageBox1?.UpdateBirdInfo();
        EngineRuntime.Current.Routines.Invoke(() => FGUIConstant.GameMainBox?.ShowAuthorInfo(), 0.25f, realTime: true, owner: GameObject);
        var arriving = buildingList.Cast<BaseBody>().Concat(pigList).ToList();
        foreach (var body in arriving)
        {
            SetCollidersEnabled(body.GameObject, false);
            if (body.Rigidbody is { } rigidbody)
            {
                rigidbody.GravityScale = 0f;
            }

            GameUtils.CreateEffect(showParticleEffect, body.Transform.Position.X, body.Transform.Position.Y);
        }

        if (dissolveMaterialList.Count > 0)
        {
            _currentDissolveMaterial = dissolveMaterialList[Rng.Range(0, dissolveMaterialList.Count)];
        }

        var drawn = arriving.ConvertAll(static body => body.GameObject);
        if (slingshotEntity is { IsAlive: true } slingshot)
        {
            drawn.Add(slingshot.GameObject);
        }

        if (terrainEntity is { IsAlive: true } terrain)
        {
            drawn.Add(terrain.GameObject);
        }

        foreach (var body in drawn)
        {
            FadeIn(body);
        }

        yield return new WaitForSeconds(DissolveTime);
        foreach (var body in arriving.Where(static b => b.IsAlive))
        {
            SetCollidersEnabled(body.GameObject, true);
            body.RefreshGravity(0f);
            if (body.Rigidbody is { } rigidbody)
            {
                rigidbody.Velocity = default;
            }
        }

        if (LevelCommonManager.Instance is { } common)
        {
            common.disableOperation = false;
        }

        foreach (var bird in LevelUtils.GetBirdList(false))
        {
            SetCollidersEnabled(bird.GameObject, true);
            if (bird.GameObject.GetComponent<Rigidbody>() is { } body)
            {
                body.BodyType = RigidbodyType.Dynamic;
            }
        }

        TowerStatic.IsContinueLevel = false;
        SaveCurrentData();
    }

    private void StopAndMark(GameObject body)
    {
        if (body.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }

        SetCollidersEnabled(body, false);
        GameUtils.CreateEffect(showParticleEffect, body.Transform.Position.X, body.Transform.Position.Y);
    }

    private static void SetCollidersEnabled(GameObject body, bool enabled)
    {
        foreach (var collider in body.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            collider.Enabled = enabled;
        }
    }

    /// <summary>Dissolvable renderers dissolve with the change's material, the others fade their colour's alpha.</summary>
    private void FadeOut(GameObject holder)
    {
        foreach (var renderer in holder.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (IsCanDissolve(renderer.SharedMaterial?.Name) && _currentDissolveMaterial is { } dissolve)
            {
                renderer.SharedMaterial = dissolve;
                var own = renderer.Material;
                Tween.To(() => own.GetFloat(MaterialParameters.DissolveValue), value => own.SetFloat(MaterialParameters.DissolveValue, value), 0f, DissolveTime).BoundTo(renderer);
            }
            else if (renderer is SpriteRenderer sprite)
            {
                var to = sprite.Color with { A = 0f };
                Tween.To(() => sprite.Color, value => sprite.Color = value, to, DissolveTime).BoundTo(sprite);
            }
        }
    }

    /// <summary>Dissolvable renderers dissolve in with a copy of the change's material, then get their own back; the others fade in.</summary>
    private void FadeIn(GameObject body)
    {
        foreach (var renderer in body.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (IsCanDissolve(renderer.SharedMaterial?.Name) && _currentDissolveMaterial is { } dissolve)
            {
                var kept = renderer.SharedMaterial;
                var copy = dissolve.Clone();
                copy.SetFloat(MaterialParameters.DissolveValue, 0f);
                renderer.SharedMaterial = copy;
                Tween.To(() => copy.GetFloat(MaterialParameters.DissolveValue), value => copy.SetFloat(MaterialParameters.DissolveValue, value), 1f, DissolveTime).BoundTo(renderer);
                EngineRuntime.Current.Routines.Invoke(() => renderer.SharedMaterial = kept, DissolveTime, realTime: true, owner: renderer.GameObject);
            }
            else if (renderer is SpriteRenderer sprite)
            {
                var full = sprite.Color;
                sprite.Color = full with { A = 0f };
                Tween.To(() => sprite.Color, value => sprite.Color = value, full, DissolveTime).BoundTo(sprite);
            }
        }
    }
}
