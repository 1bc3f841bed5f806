/*
 * Tells which kind of parameter a key is read or set as.
 */
namespace Gloam.Engine;

internal enum ParameterType
{
    Float,
    Bool,
    Int,
    Trigger,
}
