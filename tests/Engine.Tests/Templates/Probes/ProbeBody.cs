/*
 * Gives the template tests one component with many kinds of member, so a file can fill or misfill
 * each by name. The faulty files in TemplateFailureTests use its members and expect their types
 * and names in the messages, so a rename or a type change here breaks those cases.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Templates;

namespace Engine.Tests.Templates;

/// <summary>Fields of every kind a template can hold, and a few it cannot.</summary>
public sealed class ProbeBody : Component
{
    public int id;
    public long bigId;
    public float mass;
    public double precise;
    public bool isRare;
    public string? title = "untitled";
    public ProbeMood mood;
    public Vector2 offset;
    public Vector3 anchor;
    public Color tint = Color.White;
    public List<int> values = new();
    public string[] names = [];
    public float[] weights = [];
    public Dictionary<int, int> counts = new();
    public Dictionary<string, float> rates = new();
    public Dictionary<ProbeMood, string> moodTexts = new();
    public ProbeStats stats = new();
    public ProbeRange range;
    public List<ProbeEffect> effects = new();
    public Template? effectPrefab;
    public List<Template> spawns = new();
    public GameObject? eye;
    public Transform? eyeTransform;
    public ProbeWing? wing;
    public ProbeBody? self;
    public List<Transform> points = new();

    [AssetPath(AssetKind.Sprite)]
    public string sprite = "";

    [AssetPath(AssetKind.Sound)]
    public List<string> hitSounds = new();

    /// <summary>
    /// Setting this from a file must fail as read-only.
    /// </summary>
    public readonly int fixedValue = 7;

    /// <summary>
    /// Loading refuses this field with a message that names HashSet&lt;int&gt;.
    /// </summary>
    public HashSet<int> unsupported = new();

    public Action? callback;

    public float Speed { get; set; }

    /// <summary>
    /// Has no setter, so a file that names it is refused.
    /// </summary>
    public int Computed => id * 2;
}
