namespace Holvex;

/// <summary>The values of the cubes. Each is 2 to the power of its number plus one.</summary>
public enum IndexType
{
    INDEX_2 = 0,
    INDEX_4 = 1,
    INDEX_8 = 2,
    INDEX_16 = 3,
    INDEX_32 = 4,
    INDEX_64 = 5,
    INDEX_128 = 6,
    INDEX_256 = 7,
    INDEX_512 = 8,
    INDEX_1024 = 9,
    INDEX_2048 = 10,
    INDEX_4096 = 11,
    INDEX_8192 = 12,
    INDEX_16384 = 13,
    INDEX_32768 = 14,
    INDEX_65536 = 15,
}
