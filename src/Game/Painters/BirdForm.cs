namespace Game.Painters;

/// <summary>The outline and face of a bird kind, so each tells itself apart at a glance beside its colour.</summary>
internal enum BirdForm
{
    /// <summary>A round body with a tail and head tuft, angry brows and a beak.</summary>
    Round,

    /// <summary>A small round body, big eyes and a short crest.</summary>
    Small,

    /// <summary>A round bomb with a fuse and its spark on top, heavy brows and a small beak.</summary>
    Bomb,

    /// <summary>A tall egg-shaped body with a large belly, a tiny beak and a little crown of feathers.</summary>
    Egg,

    /// <summary>A triangle pointing up, a tuft at the apex and a long sharp beak.</summary>
    Wedge,

    /// <summary>A round body with a long hooked beak curving down and a swept-back crest.</summary>
    Hook,

    /// <summary>A chubby body ringed with short spiky feathers, rosy cheeks and a tiny beak.</summary>
    Puff,

    /// <summary>A round body with two little horns, a star on the brow and a sly grin.</summary>
    Horned,

    /// <summary>A round body crowned with a fan of icicle spikes.</summary>
    Frost,

    /// <summary>A plump round body with a single curl of feather on top, long lashes and a small beak.</summary>
    Curl,

    /// <summary>A large heavy round body with a low brow, a broad beak and three stiff crest feathers.</summary>
    Heavy,

    /// <summary>A round body under a golden crown of three upright points, with a bold brow.</summary>
    Crowned,

    /// <summary>A round body wearing a flower of short broad petals on its head, with wide eyes.</summary>
    Petal,

    /// <summary>A wide, low body trailing long streamers of wind, with a swirl of wind on its belly.</summary>
    Streamer,

    /// <summary>A squared body with rounded corners and a straight visor across the eyes.</summary>
    Visor,

    /// <summary>A pear-shaped body with a wide open singing beak and a music note over its head.</summary>
    Singer,

    /// <summary>A low round body speckled with dark spots under a seed capsule with a starred crown.</summary>
    Seedhead,

    /// <summary>A sleek teardrop pointed at the back, a long forked tail, one swept blade of a crest and a steel sheen.</summary>
    Swallow,

    /// <summary>A round body under long drooping fronds that end in leaves.</summary>
    Weeping,

    /// <summary>A forward-leaning oval trailing long swept-back plumes from its head and tail, like a comet.</summary>
    Comet,
}
