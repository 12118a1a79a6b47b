namespace Pelko.Engine;

/// <summary>What a model file says of a material beyond glTF's own fields. Pictures are named, not embedded.</summary>
public sealed record ModelLook(string Shader, BlendMode Blend, float? Gloss, string? Picture, bool PictureRepeats);
