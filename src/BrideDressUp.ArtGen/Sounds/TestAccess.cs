using System.Runtime.CompilerServices;

// the sound tests check the seam and echo helpers directly on small fixtures
[assembly: InternalsVisibleTo("BrideDressUp.ArtGen.Tests")]
