/*
 * Attaches an Animator to the owner of the entity it is called on; the overloads taking a name or
 * a single clip first obtain a graph and pass it to the graph overload, which adds the component.
 */
namespace Pelko.Engine;

public static class AnimationAuthoring
{
    extension(SceneEntity target)
    {
        public Animator Animated(AnimatorGraph graph) => target.Owner.Add(new Animator { Graph = graph });

        public Animator Animated(string graph) => target.Animated(Assets.Load<AnimatorGraph>(graph));

        /// <summary>Plays the one clip whenever the object is active.</summary>
        public Animator Animated(AnimationClip clip) => target.Animated(AnimatorGraph.Playing(clip));
    }
}
