/*
 * Reads the shipped pig and building templates as plain JSON, with no host running, and checks the
 * sounds of each component whose type contains "Skill". Its use sounds must belong to the body
 * skill family, and each clip named anywhere inside it must load from the catalogue and be loud
 * enough to hear. Problems gather in one list that is asserted at the end, so a single run reports
 * them all.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Audio;
using Game.Sounds;
using Game.Tests.Support;

namespace Game.Tests.Sounds;

/// <summary>The skilled pigs and buildings as shipped: each use of a skill sounds with a synthesised clip of its own.</summary>
public class BodySkillSoundTests
{
    private static readonly string[] SkillFolders = ["Prefabs/Pig/HasSkill", "Prefabs/Building/Special"];

    [Fact]
    public void Every_skill_use_names_synthesised_sounds_and_its_use_sound_is_a_body_skill_one()
    {
        // Nothing here creates this folder, so the clips have to come from the synthesisers that
        // RegisterAll adds.
        var catalog = new SoundCatalog(Path.Combine(Path.GetTempPath(), "no-resources-here"));
        SynthSet.RegisterAll(catalog);
        var problems = new List<string>();
        var skills = 0;
        foreach (var file in SkillFolders.SelectMany(folder => Directory.GetFiles(Path.Combine(TestAssets.ShippedRoot, "Resources", folder), "*.json")))
        {
            var template = JsonNode.Parse(File.ReadAllText(file), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
            foreach (var skill in template["components"]!.AsArray().Where(static c => c!["type"]!.GetValue<string>().Contains("Skill", StringComparison.Ordinal)))
            {
                skills++;
                var name = $"{Path.GetFileName(file)} {skill!["type"]}";
                // A missing link in this chain gives an empty list, which the next check reports
                // as a problem instead of throwing.
                var useSounds = skill["fields"]?["skillAttr"]?["useEffect"]?["soundList"]?.AsArray().Select(static s => s!.GetValue<string>()).ToList() ?? [];
                // All is true for an empty list, so a silent skill needs the count test as well.
                if (useSounds.Count == 0 || !useSounds.All(static s => s.StartsWith(BodySkillSynth.Family, StringComparison.Ordinal)))
                {
                    problems.Add($"{name}: its use sounds [{string.Join(", ", useSounds)}] are not of {BodySkillSynth.Family}");
                }

                foreach (var sound in SoundsUnder(skill))
                {
                    if (catalog.Load(sound) is not { } clip || clip.Samples.ToArray().Max(MathF.Abs) < 0.3f)
                    {
                        problems.Add($"{name}: \"{sound}\" is not a synthesised, audible clip");
                    }
                }
            }
        }

        // Without this count, folders holding no skilled template would pass with an empty problem
        // list.
        Assert.True(skills > 0, "no skilled template found");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Every entry of every "soundList" inside the node: the use effect and the skill's own effects.</summary>
    private static IEnumerable<string> SoundsUnder(JsonNode? node) => node switch
    {
        JsonObject obj => obj.SelectMany(static pair => pair.Key == "soundList" && pair.Value is JsonArray list
            ? list.Select(static s => s!.GetValue<string>())
            : SoundsUnder(pair.Value)),
        JsonArray array => array.SelectMany(SoundsUnder),
        _ => [],
    };
}
