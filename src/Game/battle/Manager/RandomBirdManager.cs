using Bird.Entity;
using Engine;
using Engine.Routines;
using FGUI;
using Level.Util;
using Prop.Entity;
using Tower.Entity;

namespace Level.Manager;

/// <summary>
/// The supply draw: every turn of an area or editor battle it offers one bird of a random star with random damage
/// rates and one prop of a random star, which the player may redraw and then confirms; before a tower run the same
/// draw fills the squad. It also holds the battle's shots and redraws. The offers are copies of the registry's
/// templates, kept inactive under the manager's object, so a draw never changes a template. One per scene that
/// draws, reachable through <see cref="Instance"/>. Main thread only.
/// </summary>
public sealed partial class RandomBirdManager : Component
{
    /// <summary>Real seconds between the confirm and the shot's confirmation in the battle.</summary>
    public const float ConfirmDelay = 0.2f;

    /// <summary>The level's weight, summed by the level object when a level loads.</summary>
    public int levelWeight;

    /// <summary>Shots left in an area or editor battle; 0 or less with pigs left loses.</summary>
    public int launchNumber = 5;

    /// <summary>Redraws left.</summary>
    public int refreshNumber = 99;

    /// <summary>The bird offered now: an inactive copy carrying the drawn star and damage rates; none before the first draw.</summary>
    public BirdEntity? currentBird;

    /// <summary>The prop offered now: an inactive copy whose count is the drawn star.</summary>
    public PropEntity? currentProp;

    /// <summary>The probabilities of the stars 1 to 6, rebuilt when a draw opens.</summary>
    public List<double> currentProbabilityList = [];

    /// <summary>The squad's size limit, set when the squad draw opens.</summary>
    public int towerMaxAssetsNumber = 5;

    /// <summary>The tower squad; outlives scenes.</summary>
    public static List<AttackAssetsEntity> AttackAssetsList
    {
        get => Game.Context.GameContext.Current.Battle.attackAssetsList;
        set => Game.Context.GameContext.Current.Battle.attackAssetsList = value;
    }

    private GameObject? _offerHolder;

    public static RandomBirdManager? Instance { get; private set; }

    /// <summary>
    /// The turn's offer of an area or editor battle: the supply's counted birds and props leave, and unless an
    /// offer stands (a second opening in the same turn shows the same one) a bird and a prop are drawn.
    /// </summary>
    public void OpenRandomBird()
    {
        SetProbability();
        if (LevelAssetManager.Instance is { } battle)
        {
            foreach (var bird in LevelUtils.GetBirdList(false))
            {
                battle.RemoveBird(bird.id);
            }

            battle.currentAssets.currentBird = null;
            foreach (var prop in LevelUtils.GetPropList(-1, false))
            {
                battle.RemoveProp(prop);
            }

            battle.currentAssets.currentActiveProp = null;
            battle.currentAssets.currentPassiveProp = null;
        }

        if (currentBird is null)
        {
            SetCurrentRandomBird(false);
        }

        if (currentProp is null)
        {
            SetCurrentRandomProp();
        }

        FGUIConstant.RandomBirdBox?.OpenRandom();
    }

    /// <summary>A redraw of the battle's offer, while redraws are left.</summary>
    public void RefreshAssets() => Redraw(isTower: false);

    /// <summary>Spends a redraw on a new bird and prop, while redraws are left, and shows them.</summary>
    private void Redraw(bool isTower)
    {
        if (refreshNumber <= 0)
        {
            return;
        }

        refreshNumber--;
        SetCurrentRandomBird(isTower);
        SetCurrentRandomProp();
        FGUIConstant.RandomBirdBox?.Update();
    }

    /// <summary>
    /// The confirm of the battle's offer: unless the turn's shot already stands in the supply (a bird with copies
    /// left) or nothing is offered, the offer enters the supply as the shot, confirmed 0.2 s of real time later.
    /// </summary>
    public void ConfirmAssets()
    {
        if (LevelAssetManager.Instance is not { } battle || LevelUtils.GetBirdList(false).Count > 0 || currentBird is null)
        {
            return;
        }

        FGUIConstant.RandomBirdBox?.Close();
        battle.AddBird(currentBird);
        battle.AddProp(currentProp);
        EngineRuntime.Current.Routines.Invoke(battle.ConfirmCurrentAssets, ConfirmDelay, realTime: true, owner: battle.GameObject);
    }

    /// <summary>Forgets the offer at the end of a turn.</summary>
    public void ClearAssets()
    {
        DiscardOffer(currentBird);
        DiscardOffer(currentProp);
        currentBird = null;
        currentProp = null;
    }

    protected override void Awake() => Instance = this;

    protected override void Start() => SetProbability();

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>The inactive parent of the offers: copies under it never wake.</summary>
    private Transform OfferHolder
    {
        get
        {
            if (_offerHolder is not { IsAlive: true })
            {
                _offerHolder = new GameObject("Offer", Transform);
                _offerHolder.SetActive(false);
            }

            return _offerHolder.Transform;
        }
    }

    /// <summary>An inactive copy of a template to carry a drawn value, taking part in the running battle.</summary>
    private T MakeOffer<T>(T template)
        where T : Component
    {
        var offer = EngineRuntime.Current.Templates.Instantiate(template.GameObject, OfferHolder);
        LevelAssetManager.Instance?.Enlist(offer);
        return offer.GetComponent<T>()!;
    }

    private static void DiscardOffer(Component? offer)
    {
        if (offer is { IsAlive: true })
        {
            offer.GameObject.Destroy();
        }
    }
}
