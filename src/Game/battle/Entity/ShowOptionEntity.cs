using System.Numerics;

namespace Level.Entity;

/// <summary>How the editor's preview show brings a level's bodies in and out and moves its camera.</summary>
public sealed class ShowOptionEntity
{
    /// <summary>0 to 7: one of eight directions bodies come in from; 8: from the camera.</summary>
    public int startDirection = 8;

    /// <summary>The same for leaving.</summary>
    public int endDirection = 2;

    public int order;

    /// <summary>1 keeps each body's own rotation; other values start it at a random angle.</summary>
    public int rotate;

    public int showEffect;

    /// <summary>An index into the show's colours.</summary>
    public int color;

    public Vector2 startCameraPosition;
    public float startCameraZoom;
    public Vector2 middleCameraPosition0;
    public Vector2 middleCameraPosition1;
    public Vector2 middleCameraPosition2;
    public Vector2 endCameraPosition;
    public float endCameraZoom;

    public ShowOptionEntity Clone() => (ShowOptionEntity)MemberwiseClone();
}
