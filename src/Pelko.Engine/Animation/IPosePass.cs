namespace Pelko.Engine;

/// <summary>A correction on top of the animated pose, made in every update before anything is drawn.</summary>
public interface IPosePass
{
    /// <summary>Turns bones through <see cref="Animator.Correct"/>.</summary>
    void Apply(Animator animator, float deltaTime);
}
