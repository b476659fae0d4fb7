using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Entity.Area;

/// <summary>The script of the test level (level 0): two quizzes, said in the second and third turns.</summary>
public class LevelSayTest : LevelSayAbstract
{
    protected override void OnStart()
    {
    }

    protected override void SetDefaultSayQueue()
    {
        if (KesmarManager.Instance is not { } director)
        {
            return;
        }

        defaultSayQueue.Enqueue(director.GetKesmarSay(KesmarManager.QuizGroupId, SayType.Select, false));
        defaultSayQueue.Enqueue(director.GetKesmarSay(KesmarManager.QuizGroupId, SayType.Select, false));
    }
}
