using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "VictoryBox": the win screen of area levels, editor test plays and tower runs.</summary>
public sealed class VictoryBoxEntity(UiComponent component) : WinScreenBoxEntity(component);
