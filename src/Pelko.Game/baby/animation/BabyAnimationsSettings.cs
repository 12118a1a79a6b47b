/*
 * Carries no values, yet BabyInstaller binds an instance of it.
 */
namespace Pelko.Baby;

public sealed class BabyAnimationsSettings;
