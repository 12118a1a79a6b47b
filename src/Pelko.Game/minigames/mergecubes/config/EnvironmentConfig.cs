/*
 * Ties an environment type to the table object that belongs to it.
 */
namespace Holvex;

public sealed class EnvironmentConfig
{
    public EnvironmentType environmentType;
    public SceneObject tableObject = null!;
}
