/*
 * Computes one weighted correction of the pose each time Effector applies it.
 */
namespace Pelko.Baby.IK;

public interface IAnimationJob
{
    void Process(Animator animator, float weight, float deltaTime);
}
