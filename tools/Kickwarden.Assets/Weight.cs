/*
 * Names three weights, with Regular as the zero default.
 */
namespace Kickwarden.Assets;

internal enum Weight { Regular, Bold, Black }
