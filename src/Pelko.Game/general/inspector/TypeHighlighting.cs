/*
 * The choices for ColorHtmlPropertyAttribute, whose constructors default to All.
 */
namespace Module.General;

public enum TypeHighlighting
{
    All = 0,
    OnlyField = 1,
}
