using System.Globalization;
using System.Numerics;
using Bird.Enum;
using Engine.Input;
using Engine.Rendering;
using Level.Enum;
using Level.Manager;
using Level.Solver;
using Level.Start;
using Level.Static;
using Level.Util;
using Save.Constant;

namespace Game.Desktop.Showcase;

/// <summary>
/// The first shot of a battle played by itself on screen, for looking at a bird's skill: the first offer is of kind
/// <c>bird</c> (drawn again with only that kind unlocked for the moment of the draw), the bird is pulled by <c>pull</c> from the seat and
/// let go, and <c>skillFrame</c> frames after the release the skill is tapped at <c>tap</c> (world units). It feeds
/// the window's input each frame in place of the mouse; the release and tap frames are printed. With an active prop
/// (<c>prop</c>, its rank and id) the shot carries that prop at star 3 and uses it at <c>skillFrame</c> instead of the
/// skill; an aiming prop's tap follows <see cref="AimFrames"/> later. A passive prop (<c>isPassive</c>) is carried the
/// same way and acts by itself, so the skill is tapped as without a prop.
/// </summary>
public sealed class ScriptedShot(int bird, Vector2 pull, int skillFrame, Vector2 tap, (int Rank, int Id)? prop = null, bool isPassive = false)
{
    /// <summary>Frames an aiming prop's slow motion shows before the tap.</summary>
    public const int AimFrames = 40;

    /// <summary>The star the scripted prop is given.</summary>
    private const int PropStar = 3;

    /// <summary>Frames the pointer rests on the seat before the press, and holds the pull before the release.</summary>
    private const int SettleFrames = 2;
    private const int HoldFrames = 3;

    private Step _step;
    private int _frame;
    private int _stepFrame;

    private enum Step
    {
        Offer,
        Seat,
        Pull,
        Flight,
        Done,
    }

    /// <summary>
    /// Reads "BIRD,PULLX,PULLY,FRAME,TAPX,TAPY" and an optional ",RANK,ID" of an active prop, or ",RANK,ID,1" of a
    /// passive one; false with the reason when it is not that.
    /// </summary>
    public static bool TryParse(string text, out ScriptedShot? shot, out string error)
    {
        var parts = text.Split(',');
        var numbers = new float[parts.Length];
        shot = null;
        if (parts.Length is not (6 or 8 or 9) || !parts.Select((part, i) => float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])).All(static ok => ok))
        {
            error = $"--scripted-shot needs BIRD,PULLX,PULLY,FRAME,TAPX,TAPY (six numbers) and optionally RANK,ID of an active prop or RANK,ID,1 of a passive one, not {text}";
            return false;
        }

        (int, int)? prop = parts.Length >= 8 ? ((int)numbers[6], (int)numbers[7]) : null;
        var isPassive = parts.Length == 9 && numbers[8] == 1f;
        shot = new ScriptedShot((int)numbers[0], new Vector2(numbers[1], numbers[2]), (int)numbers[3], new Vector2(numbers[4], numbers[5]), prop, isPassive);
        error = "";
        return true;
    }

    /// <summary>One frame's input: moves on through the shot's steps as the battle allows them.</summary>
    public void Feed(InputSnapshot input)
    {
        _frame++;
        if (LevelAssetManager.Instance is not { slingshotEntity: { } slingshot } battle || RandomBirdManager.Instance is not { } supply ||
            Camera.Main is not { } camera)
        {
            return;
        }

        var seat = BattleDriver.Planar(slingshot.centerTransform.Position);
        var standIn = battle.GameObject.GetComponent<OfferConfirmStandIn>();
        switch (_step)
        {
            case Step.Offer when BattleDriver.IsOfferStanding && !LevelUtils.HasBirdLeft():
                OfferOnly(supply);
                supply.ConfirmAssets();
                if (standIn is not null)
                {
                    standIn.Enabled = true;
                }

                Next(Step.Seat);
                break;
            case Step.Offer when standIn is { Enabled: true }:
                // Until the first offer is made over, the stand-in must not confirm it.
                standIn.Enabled = false;
                break;
            case Step.Seat when battle.currentAssets.currentBird is { stateType: BirdState.Preparation } seated &&
                Vector2.Distance(BattleDriver.Planar(seated.Transform.Position), seat) < 0.01f:
                GiveProp(battle);
                input.SetPointer(camera.WorldToScreenPoint(seat));
                Next(Step.Pull);
                break;
            case Step.Pull:
                var since = _frame - _stepFrame;
                input.SetPointer(camera.WorldToScreenPoint(since <= SettleFrames ? seat : seat + pull));
                input.SetButton(PointerButton.Left, since is >= SettleFrames and <= SettleFrames + HoldFrames);
                if (since > SettleFrames + HoldFrames)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scripted shot: released at frame {_frame}"));
                    Next(Step.Flight);
                }

                break;
            case Step.Flight:
                var after = _frame - _stepFrame;
                if (UsesProp && after == skillFrame)
                {
                    battle.UsePropSkill();
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scripted shot: prop used at frame {_frame}"));
                }

                // A prop is tapped only while it aims; without one the tap uses the skill.
                var tapFrame = UsesProp ? skillFrame + AimFrames : skillFrame + 1;
                var tapping = after == tapFrame && (!UsesProp || battle.currentAssets.currentActiveProp is { isSpeedDown: true });
                input.SetPointer(camera.WorldToScreenPoint(tap));
                input.SetButton(PointerButton.Left, tapping);
                if (after > tapFrame)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scripted shot: tapped at frame {_frame - 1}"));
                    Next(Step.Done);
                }

                break;
        }
    }

    /// <summary>The shot uses an active prop in place of the skill.</summary>
    private bool UsesProp => prop is not null && !isPassive;

    /// <summary>Draws the offer again with only the asked kind; an unknown kind is named and leaves the offer.</summary>
    private void OfferOnly(RandomBirdManager supply)
    {
        if (!BattleDriver.OfferOnly(supply, bird))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scripted shot: there is no bird kind {bird} to offer"));
        }
    }

    /// <summary>
    /// The asked prop, from the supply at star 3, becomes the shot's active (or passive) prop, in place of one the draw
    /// gave (that one stays in the supply); an unknown kind is named and left out.
    /// </summary>
    private void GiveProp(LevelAssetManager battle)
    {
        if (prop is not { } kind)
        {
            return;
        }

        var known = isPassive
            ? LevelCommonStatic.passivePropPrefabDic.TryGetValue(kind.Rank, out var passives) && passives.ContainsKey(kind.Id)
            : LevelCommonStatic.activePropPrefabDic.TryGetValue(kind.Rank, out var actives) && actives.ContainsKey(kind.Id);
        if (!known)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scripted shot: there is no {(isPassive ? "passive" : "active")} prop {kind.Rank}-{kind.Id}"));
            return;
        }

        Prop.Entity.PropEntity? given = isPassive
            ? battle.currentAssets.currentPassiveProp = battle.AddPassiveProp(kind.Rank, kind.Id, PropStar, false)
            : battle.currentAssets.currentActiveProp = battle.AddActiveProp(kind.Rank, kind.Id, PropStar, false);
        if (given is not null && battle.currentAssets.currentBird is { } bird)
        {
            // On the seat with the bird, as the shot's props are, so it rides where the bird is once the bow is drawn.
            given.Transform.Position = bird.Transform.Position;
        }

        // The bird panel shows the carried passive prop, which the draw's confirm has already shown.
        FGUI.FGUIConstant.GameMainBox?.UpdateBirdInfo();
    }

    private void Next(Step step)
    {
        _step = step;
        _stepFrame = _frame;
    }
}
