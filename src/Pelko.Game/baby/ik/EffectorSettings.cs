/*
 * Names the animator layer from which LookAtEffector takes its starting weight.
 */
namespace Pelko.Baby.IK;

public class EffectorSettings
{
    public string IkLayerName = BabyAnimatorParameters.IkLayer;
}
