using System.Globalization;
using Game.Entity;
using Game.Util;

namespace Hero;

/// <summary>A hero skill's description with its values filled in, each at star 1 and shown green.</summary>
public static class HeroText
{
    public static string Fill(string format, List<ValueEntity> values)
    {
        var texts = new object[values.Count];
        for (var i = 0; i < values.Count; i++)
        {
            texts[i] = "[color=#00FF00]" + GameUtils.GetValueStr(values[i].GetValue(1), values[i].isPercentage) + "[/color]";
        }

        return string.Format(CultureInfo.InvariantCulture, format, texts);
    }
}
