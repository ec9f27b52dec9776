namespace System.Runtime.CompilerServices;

// Records need it, and the compiler's own libraries are too old to have it.
static class IsExternalInit;
