/*
 * Declares an empty static class, which has no state or behaviour.
 */
namespace Morvex.Engine;

public static class Marker;
