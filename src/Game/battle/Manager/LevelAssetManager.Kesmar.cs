using System.Globalization;
using System.Reflection;
using Engine;
using Kesmar.Entity.Area;
using Kesmar.Entity.Body;
using Kesmar.Manager;
using Level.Entity;
using Level.Modes;
using Level.Static;

namespace Level.Manager;

/// <summary>The rival character's script and options for the level; a battle without a rival skips both.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>The level scripts by full class name: the game's own subclasses of the script base, found once.</summary>
    private static readonly Lazy<Dictionary<string, Type>> LevelScripts = new(static () =>
        typeof(LevelSayAbstract).Assembly.GetTypes()
            .Where(static type => type.IsSubclassOf(typeof(LevelSayAbstract)) && !type.IsAbstract && type.FullName is not null)
            .ToDictionary(static type => type.FullName!, StringComparer.Ordinal));

    /// <summary>
    /// Chooses the rival's script: the level's own ("Kesmar.Entity.Area.Area" + area + ".Level" + level), the test
    /// level's, else the area's common one, else the default; attaches it to a copy of the rival's function object.
    /// </summary>
    public void InitLevelKesmarSay()
    {
        if (KesmarManager.Instance is not { kesmarFunctionObj: { } functionObj } kesmar)
        {
            return;
        }

        var area = "Kesmar.Entity.Area.Area" + AreaStatic.LinesAreaId.ToString(CultureInfo.InvariantCulture);
        var name = BattleModes.Current.LevelScriptName(area);

        if (!LevelScripts.Value.TryGetValue(name, out var script) &&
            !LevelScripts.Value.TryGetValue(area + ".LevelCommon", out script))
        {
            script = typeof(LevelSayDefault);
        }

        var holder = EngineRuntime.Current.Templates.Instantiate(functionObj, kesmar.Transform);
        holder.Name = "LevelSay";
        CurrentLevelKesmarSay = (LevelSayAbstract)holder.AddComponent(script);
        Enlist(holder);
    }

    /// <summary>
    /// Gives the rival the level's options (the defaults for none): in area and editor battles its skin, health and
    /// work rank; in a tower run 200 health per floor and work rank 5. A health of 0 or less kills it at once.
    /// </summary>
    public void SetKesmarOption(KesmarOptionEntity? option)
    {
        option ??= new KesmarOptionEntity();
        if (KesmarManager.Instance is not { } kesmar || kesmar.kesmarObj?.GetComponent<KesmarBaseBody>() is not { } body)
        {
            return;
        }

        Enlist(body.GameObject);
        BattleModes.Current.SetRivalOption(kesmar, body, option);
        if (body.attr.maxHealth <= 0f)
        {
            body.Death();
        }
    }
}
