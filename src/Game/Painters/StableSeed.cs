namespace Game.Painters;

/// <summary>A seed from a text that is the same in every run and on every machine (FNV-1a), so a path always paints the same picture.</summary>
internal static class StableSeed
{
    public static int Of(string text)
    {
        unchecked
        {
            var hash = 2166136261u;
            foreach (var c in text)
            {
                hash = (hash ^ c) * 16777619u;
            }

            return (int)hash;
        }
    }
}
