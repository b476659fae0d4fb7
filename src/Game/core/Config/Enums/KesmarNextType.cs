namespace cfg.common;

/// <summary>Which of the rival character's three scheduler queues receives a follow-up.</summary>
public enum KesmarNextType
{
    Immediate = 0,
    Queue = 1,
    Prediction = 2,
}
