namespace Engine;

/// <summary>Builds named scenes; the template library serves "Scenes/&lt;name&gt;" files through this.</summary>
public interface ISceneSource
{
    bool HasScene(string name);

    /// <summary>Creates the scene's objects; called inside a construction scope with the new scene active.</summary>
    void Populate(string name, Scene scene);

    /// <summary>The dormant objects the scene's objects are copied from, to see ahead what it will hold.</summary>
    IEnumerable<GameObject> Prototypes(string name);
}
