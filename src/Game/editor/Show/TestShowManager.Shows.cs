using System.Collections;
using System.Globalization;
using System.Numerics;
using Audio.Manager;
using Bird.Entity;
using BirdCommon.Entity;
using Building.Entity;
using Engine;
using Engine.Physics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Routines;
using Engine.Templates;
using Engine.Tweening;
using Game.Constant;
using Game.Enum;
using Game.Manager;
using Game.Util;
using Level.Entity;
using Level.Manager;
using MapEditor.Static;
using Pig.Entity;

namespace TestShow.Manager;

/// <summary>The two shows: the editor's map once and back to the editor, or an area's levels one after another.</summary>
public sealed partial class TestShowManager
{
    /// <summary>The folder of an area's level templates, followed by the area id.</summary>
    public const string AreaFolder = "Prefabs/Area/Area";

    /// <summary>
    /// The editor show: the current map built into the editor's battle template, presented for
    /// <see cref="intervalTime"/>, cleared, and the editor again, while the terrain is still sliding away.
    /// </summary>
    private IEnumerator ShowEditorMapAssets()
    {
        intervalTime = defaultIntervalTime * intervalTimeRate;
        if (battle is not null && LoadEditorMap(battle))
        {
            PrepareAhead([]);
            FreezeLevel(battle, everyRigidbody: true);
            StartRoutine(ShowCurrentAssets());
        }

        yield return new WaitForSeconds(intervalTime);
        yield return StartRoutine(ClearCurrentAssets());
        GameUtils.LoadScene(EditorMapStatic.EditorScene);
        GameConstant.GameMode = GameMode.EditorMap;
    }

    /// <summary>
    /// The area show: each level in turn is loaded, frozen and presented (or, setting cameras, held until the show
    /// screen moves on), then cleared. After the last one the scene stays as it is.
    /// </summary>
    private IEnumerator ShowAssetsList()
    {
        PrepareAhead(levelObjList.Select(static template => template.Prototype));
        PlayTransitionSound();
        foreach (var level in levelAssetsList)
        {
            if (level.showInfoEntity.showTime == 0f)
            {
                level.showInfoEntity.showTime = UnsetShowTime;
            }
        }

        foreach (var level in levelAssetsList)
        {
            if (battle is null)
            {
                yield break;
            }

            currentAssetsEntity = level;
            intervalTime = level.showInfoEntity.showTime * intervalTimeRate;
            if (intervalTime <= 0f)
            {
                intervalTime = defaultIntervalTime;
            }

            battle.AssetsEntity = level;
            level.LoadToManager();
            FreezeLevel(battle, everyRigidbody: false);
            battle.slingshotEntity?.aimLine.GameObject.SetActive(false);
            if (isSetCamera)
            {
                LetCameraMove();
                SetCameraShow();
                isSetCameraLevel = true;
                yield return new WaitWhile(() => isSetCameraLevel);
            }
            else
            {
                StartRoutine(ShowCurrentAssets());
                yield return new WaitForSeconds(intervalTime);
            }

            yield return StartRoutine(ClearCurrentAssets());
        }
    }

    /// <summary>A level template's file name, the last part of its path: the area's levels are numbered by it.</summary>
    public static string FileName(Template template) => template.Path[(template.Path.LastIndexOf('/') + 1)..];

    /// <summary>The area's level templates sorted by their file names as numbers (then by background id when asked), with their level objects.</summary>
    private void LoadAreaLevels()
    {
        var library = EngineRuntime.Current.Templates;
        var templates = library.List(AreaFolder + areaId.ToString(CultureInfo.InvariantCulture) + "/")
            .Select(library.Load)
            .OrderBy(static template => int.TryParse(FileName(template), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : int.MaxValue)
            .ToList();
        if (isBackgroundSort)
        {
            templates = [.. templates.OrderBy(static template => template.Prototype.GetComponentInChildren<BackgroundEntity>(includeInactive: true)?.id ?? 0)];
        }

        foreach (var template in templates)
        {
            if (template.Prototype.GetComponentInChildren<LevelAssetsEntity>(includeInactive: true) is { } level)
            {
                levelObjList.Add(template);
                levelAssetsList.Add(level);
            }
        }
    }

    /// <summary>The editor's battle template, filled from the current map under a hidden holder, becomes the battle's level.</summary>
    private static bool LoadEditorMap(LevelAssetManager battle)
    {
        var holder = new GameObject(LevelAssetManager.EditorMapTemplate);
        holder.SetActive(false);
        var library = EngineRuntime.Current.Templates;
        library.Instantiate(library.Load(LevelAssetManager.EditorMapTemplate), holder.Transform);
        if (holder.GetComponentInChildren<LevelAssetsEntity>(includeInactive: true) is not { } level)
        {
            return false;
        }

        battle.InitEditorAssets(level);
        battle.AssetsEntity = level;
        level.LoadToManager();
        return true;
    }

    /// <summary>
    /// No physics, damage or skills for the show: the waiting birds bob on the slingshot, animators stop, every skill
    /// leaves, every body is invincible and switched off; the editor show also makes every body static.
    /// </summary>
    private void FreezeLevel(LevelAssetManager battle, bool everyRigidbody)
    {
        if (everyRigidbody && assetsObj is not null)
        {
            foreach (var body in assetsObj.GetComponentsInChildren<Rigidbody>(includeInactive: true))
            {
                body.BodyType = RigidbodyType.Static;
            }
        }

        foreach (var bird in battle.birdList.Where(static bird => bird.number > 0))
        {
            StopAnimator(bird.GameObject);
            MakeStatic(bird.GameObject);
            bird.Transform.PunchPosition(new Vector3(0f, Rng.Range(-1f, 1f), 0f), intervalTime, vibrato: 10, elasticity: 0.1f);
        }

        foreach (var pig in battle.pigList)
        {
            StopAnimator(pig.GameObject);
        }

        foreach (var building in battle.buildingList)
        {
            StopAnimator(building.GameObject);
        }

        foreach (var skill in GameObject.Scene.FindObjectsOfType<Skill.Entity.BaP.BaPSkillEntity>(includeInactive: true))
        {
            skill.Enabled = false;
            Destroy(skill);
        }

        if (assetsObj is null)
        {
            return;
        }

        foreach (var body in assetsObj.GetComponentsInChildren<BaseBody>(includeInactive: true))
        {
            body.attr.isInvincible = true;
            body.attr.currentHealth = -1f;
            body.Enabled = false;
        }
    }

    /// <summary>
    /// The pictures and sounds of the scene, of the show's effects and of <paramref name="levels"/> are made on worker
    /// threads from now on, so the show's frames seldom make one; the view keeps out of what lies below the ground.
    /// </summary>
    private void PrepareAhead(IEnumerable<GameObject> levels)
    {
        var effects = new[] { showParticle, showParticle2, showParticle3 }.OfType<Template>().Select(static effect => effect.Prototype);
        var roots = GameObject.Scene.RootObjects.Concat(effects).Concat(levels).ToList();
        EngineRuntime.Current.Rendering.PaintAhead(roots);
        EngineRuntime.Current.Audio.Clips.MakeAhead(roots);
        if (CameraManager.Instance?.virtualCameraConfine is { } confiner && battle is { virtualCameraBoundary.Count: >= 3 })
        {
            confiner.BoundingShape = new ConfinerShape(battle.virtualCameraBoundary);
        }
    }

    /// <summary>Camera-setting mode: the person setting up the show drags and zooms freely, from very near to very far.</summary>
    private static void LetCameraMove()
    {
        if (CameraManager.Instance is not { } camera)
        {
            return;
        }

        camera.disabledDrag = false;
        camera.disabledFOV = false;
        camera.virtualCameraMinZoom = 1f;
        camera.virtualCameraMaxZoom = 150f;
    }

    private void PlayTransitionSound() => AudioManager.Instance?.PlayOneShot(transitionSoundList);

    private void PlayAppearSound() => AudioManager.Instance?.PlayOneShot(appearSoundList);

    private static void StopAnimator(GameObject body)
    {
        if (body.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }
    }

    private static void MakeStatic(GameObject body)
    {
        if (body.GetComponent<Rigidbody>() is { } rigidbody)
        {
            rigidbody.BodyType = RigidbodyType.Static;
        }
    }
}
