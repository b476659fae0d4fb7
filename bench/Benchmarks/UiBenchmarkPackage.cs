/*
 * Builds the UI fixture the box and list benchmarks share, so both measure layouts fixed in code
 * instead of shipped assets. The constructor writes the JSON layouts to disk, starts a host whose
 * assets root is that folder and registers the package; callers then create "Box" or "Roll" by
 * name through UiPackage and drive frames through Host. Dispose ends the host and removes the
 * folder, so nothing created from the package should be used afterwards.
 */
using System.Globalization;
using System.Text;
using Engine;
using Engine.Hosting;

namespace Benchmarks;

/// <summary>
/// A headless host with a small UI package written to a temporary folder: "Box" (a panel of 60 widgets of every
/// common kind with an opening transition "t0") and "Item" (a list row), plus "Roll" (a virtual list of rows).
/// </summary>
internal sealed class UiBenchmarkPackage : IDisposable
{
    private readonly string _assets;

    public UiBenchmarkPackage()
    {
        // A fresh GUID per instance keeps the recursive delete in Dispose away from any other
        // instance's files.
        _assets = Path.Combine(Path.GetTempPath(), "ui-bench-" + Guid.NewGuid().ToString("N"));
        // Must stay in step with AddPackage below: "FGUI/Game" is this path without the assets
        // root and "Resources".
        var folder = Path.Combine(_assets, "Resources", "FGUI", "Game");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "Box.json"), BoxLayout());
        File.WriteAllText(Path.Combine(folder, "Item.json"), """
            { "kind": "button", "width": 400, "height": 48, "children": [
              { "kind": "text", "name": "title", "width": 300, "height": 48 },
              { "kind": "loader", "name": "icon", "x": 352, "width": 48, "height": 48 } ] }
            """);
        // Rows take 48 + 4 = 52 pixels, so about ten of them fill the 500-pixel view, however many
        // items the list is given.
        File.WriteAllText(Path.Combine(folder, "Roll.json"), """
            { "width": 420, "height": 500, "children": [
              { "kind": "list", "name": "list", "width": 420, "height": 500, "lineGap": 4, "defaultItem": "Item", "virtual": true, "selection": "single" } ] }
            """);
        Host = new HeadlessHost(new HeadlessHostOptions { Engine = new EngineOptions { AssetsRoot = _assets, RandomSeed = 1 } });
        Host.Runtime.Ui.Packages.AddPackage("FGUI/Game");
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        // The host goes first, since its assets root is the folder deleted next.
        Host.Dispose();
        Directory.Delete(_assets, recursive: true);
    }

    /// <summary>60 widgets: 12 rows of a title text, a button, a check button, a progress bar and an image.</summary>
    private static string BoxLayout()
    {
        var children = new StringBuilder();
        for (var row = 0; row < 12; row++)
        {
            // Rows are 40 apart and 36 high: row 11 starts at 440 and ends at 476, inside the
            // box's 500. UiBoxBenchmarks rests its pointer at (290, 58), which is on button1 (x
            // 230 to 350, y 40 to 76), so moving these widgets changes what it measures.
            var y = (40 * row).ToString(CultureInfo.InvariantCulture);
            // With $$, only double braces interpolate: row 3's label text is 第{n=3}行, its single
            // braces kept. The last row drops the comma, which JSON forbids before the closing
            // bracket.
            children.Append(CultureInfo.InvariantCulture, $$"""
                { "kind": "text", "name": "label{{row}}", "x": 20, "y": {{y}}, "width": 200, "height": 36, "text": "第{n={{row}}}行" },
                { "kind": "button", "name": "button{{row}}", "x": 230, "y": {{y}}, "width": 120, "height": 36, "title": "按钮" },
                { "kind": "button", "name": "check{{row}}", "x": 360, "y": {{y}}, "width": 120, "height": 36, "mode": "check", "title": "选项" },
                { "kind": "progressBar", "name": "bar{{row}}", "x": 490, "y": {{y}}, "width": 200, "height": 20, "value": 50 },
                { "kind": "image", "name": "icon{{row}}", "x": 700, "y": {{y}}, "width": 36, "height": 36, "sprite": "Sprites/UI/Star" }{{(row < 11 ? "," : string.Empty)}}
                """);
        }

        // Both tracks last 0.25 s, which is the 15 frames of 1/60 s that UiBoxBenchmarks runs each
        // way; a longer transition would be cut short there.
        return $$"""
            { "width": 800, "height": 500, "look": "panel", "children": [ {{children}} ],
              "transitions": [ { "name": "t0", "tracks": [
                { "target": "", "property": "alpha", "keys": [ { "time": 0, "value": 0 }, { "time": 0.25, "value": 1 } ] },
                { "target": "", "property": "scale", "keys": [ { "time": 0, "value": [0.9, 0.9] }, { "time": 0.25, "value": [1, 1], "ease": "backOut" } ] } ] } ] }
            """;
    }
}
