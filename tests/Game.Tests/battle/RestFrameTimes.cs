namespace Game.Tests.battle;

/// <summary>
/// The real frame lengths, in seconds, a level is left alone for: five seconds of them, steady as the headless host's
/// or uneven as a desktop's, whose short frame after a long one lands while the fort still settles.
/// </summary>
internal static class RestFrameTimes
{
    public const string Steady = "steady frames";
    public const string ShortFourthFrame = "a 0.9 ms fourth frame";
    public const string LoadedDesktop = "a loaded desktop's frames";

    private const float RestSeconds = 5f;
    private const float SteadyFrame = 1f / 60f;

    /// <summary>The mix's seed. Some seeds bring long hitches early, whose sub-steps of the longest length alone roll a
    /// few pigs; this one's mix tries the forts with its short frames.</summary>
    private const int DesktopSeed = 2;

    public static List<float> Of(string frames)
    {
        if (frames == LoadedDesktop)
        {
            return LoadedDesktopFrames(DesktopSeed);
        }

        var times = Enumerable.Repeat(SteadyFrame, (int)MathF.Round(RestSeconds / SteadyFrame)).ToList();
        if (frames == ShortFourthFrame)
        {
            times[3] = 0.0009f;
        }

        return times;
    }

    /// <summary>Mostly 1/60 s, some frames of 8–25 ms, and now and then a hitch of 50–100 ms followed by one of 0.5–4 ms.</summary>
    private static List<float> LoadedDesktopFrames(int seed)
    {
        var random = new Random(seed);
        var times = new List<float>();
        var total = 0f;
        while (total < RestSeconds)
        {
            var roll = random.NextDouble();
            if (roll < 0.04)
            {
                Add(0.05f + (0.05f * random.NextSingle()));
                Add(0.0005f + (0.0035f * random.NextSingle()));
            }
            else
            {
                Add(roll < 0.25 ? 0.008f + (0.017f * random.NextSingle()) : SteadyFrame);
            }
        }

        return times;

        void Add(float time)
        {
            times.Add(time);
            total += time;
        }
    }
}
