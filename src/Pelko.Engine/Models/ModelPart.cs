namespace Pelko.Engine;

/// <summary>One object of a model, at rest.</summary>
/// <param name="Parent">A position in the model's parts; -1 for the first, which is the root.</param>
/// <param name="Materials">Positions in the model's materials, one for each sub-mesh.</param>
/// <param name="Bones">Positions in the model's parts; empty unless the mesh is skinned.</param>
public sealed record ModelPart(string Name, int Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale, Mesh? Mesh, int[] Materials, int[] Bones);
