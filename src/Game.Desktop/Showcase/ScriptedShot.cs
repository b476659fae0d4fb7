using System.Globalization;
using System.Numerics;
using Bird.Enum;
using Engine.Input;
using Engine.Rendering;
using Level.Enum;
using Level.Manager;
using Level.Solver;
using Level.Start;
using Level.Util;
using Save.Constant;

namespace Game.Desktop.Showcase;

/// <summary>
/// The first shot of a battle played by itself on screen, for looking at a bird's skill or an active prop: the first
/// offer is of kind <c>bird</c> (drawn again with only that kind unlocked for the moment of the draw), with the active
/// prop <c>prop</c> (rank, id) when one is asked, the bird is pulled by <c>pull</c> from the seat and let go, and
/// <c>skillFrame</c> frames after the release the skill is tapped at <c>tap</c> (world units); with a prop, Space
/// uses the prop instead, and an aiming prop's slow motion is ended by a tap at <c>tap</c> a little later. It feeds
/// the window's input each frame in place of the mouse; the release and tap frames are printed.
/// </summary>
public sealed class ScriptedShot(int bird, Vector2 pull, int skillFrame, Vector2 tap, (int Rank, int Id)? prop = null)
{
    /// <summary>Frames of the slow motion before the aiming tap.</summary>
    private const int AimFrames = 20;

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

    /// <summary>Reads "BIRD,PULLX,PULLY,FRAME,TAPX,TAPY"; false with the reason when it is not that.</summary>
    public static bool TryParse(string text, out ScriptedShot? shot, out string error)
    {
        var parts = text.Split(',');
        var numbers = new float[parts.Length];
        shot = null;
        if (parts.Length is not (6 or 8) || !parts.Select((part, i) => float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])).All(static ok => ok))
        {
            error = $"--scripted-shot needs BIRD,PULLX,PULLY,FRAME,TAPX,TAPY (six numbers), and PROPRANK,PROPID after them for an active prop, not {text}";
            return false;
        }

        (int, int)? prop = parts.Length == 8 ? ((int)numbers[6], (int)numbers[7]) : null;
        shot = new ScriptedShot((int)numbers[0], new Vector2(numbers[1], numbers[2]), (int)numbers[3], new Vector2(numbers[4], numbers[5]), prop);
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
            case Step.Flight when prop is null:
                var after = _frame - _stepFrame;
                input.SetPointer(camera.WorldToScreenPoint(tap));
                input.SetButton(PointerButton.Left, after == skillFrame + 1);
                if (after > skillFrame + 1)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scripted shot: tapped at frame {_frame - 1}"));
                    Next(Step.Done);
                }

                break;
            case Step.Flight:
                var sinceRelease = _frame - _stepFrame;
                var aimAt = skillFrame + 1 + AimFrames;
                input.SetPointer(camera.WorldToScreenPoint(tap));
                input.SetKey(Key.Space, sinceRelease == skillFrame + 1);
                input.SetButton(PointerButton.Left, sinceRelease == aimAt && battle.currentAssets.currentActiveProp is { isSpeedDown: true });
                if (sinceRelease > aimAt)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scripted shot: prop used at frame {_stepFrame + skillFrame + 1}"));
                    Next(Step.Done);
                }

                break;
        }
    }

    /// <summary>Draws the offer again with only the asked kind unlocked, and gives the shop its own locks back at once; an unknown kind leaves the offer.</summary>
    private void OfferOnly(RandomBirdManager supply)
    {
        var locks = SaveDataConstant.ValueShopData.birdLockDic;
        if (!locks.ContainsKey(bird))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scripted shot: there is no bird kind {bird} to offer"));
            return;
        }

        var kept = new Dictionary<int, bool>(locks);
        foreach (var id in kept.Keys)
        {
            locks[id] = id != bird;
        }

        supply.SetCurrentRandomBird(false);
        foreach (var (id, locked) in kept)
        {
            locks[id] = locked;
        }

        if (prop is { } asked)
        {
            OfferPropOnly(supply, asked.Rank, asked.Id);
        }
    }

    /// <summary>Draws the offered prop again with only the asked active prop unlocked, and gives the shop its locks back at once.</summary>
    private static void OfferPropOnly(RandomBirdManager supply, int rank, int id)
    {
        var shop = SaveDataConstant.ValueShopData;
        if (!shop.activePropLockDic.TryGetValue(rank, out var ofRank) || !ofRank.ContainsKey(id))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scripted shot: there is no active prop {rank}R{id} to offer"));
            return;
        }

        var kept = new[] { shop.activePropLockDic, shop.passivePropLockDic }
            .SelectMany(static table => table.Values)
            .Select(static locks => (Locks: locks, Kept: new Dictionary<int, bool>(locks)))
            .ToList();
        foreach (var (locks, was) in kept)
        {
            foreach (var each in was.Keys)
            {
                locks[each] = !(ReferenceEquals(locks, ofRank) && each == id);
            }
        }

        supply.SetCurrentRandomProp();
        foreach (var (locks, was) in kept)
        {
            foreach (var (each, locked) in was)
            {
                locks[each] = locked;
            }
        }
    }

    private void Next(Step step)
    {
        _step = step;
        _stepFrame = _frame;
    }
}
