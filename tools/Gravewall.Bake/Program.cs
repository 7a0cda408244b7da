/*
 * Bakes one repository; exits with 0 for success, 1 for failure, 2 for misuse.
 */
using Gravewall.Bake;

if (args is not [var repositoryRoot])
{
    Console.Error.WriteLine("Usage: Gravewall.Bake REPOSITORY_ROOT");
    return 2;
}

return new Oven(Path.GetFullPath(repositoryRoot)).BakeAll() ? 0 : 1;
