// Speaks German with the Pico synthesiser: node speak.mjs DATA_FOLDER LANGUAGE JOBS.json
// JOBS.json lists {"text": ..., "out": ...}; each text becomes raw 16-bit mono samples at 16 kHz in its file.

import fs from 'fs';
import path from 'path';
import Pico from '@echogarden/svoxpico-wasm';

const [folder, language, jobsFile] = process.argv.slice(2);
const jobs = JSON.parse(fs.readFileSync(jobsFile, 'utf8'));
const pico = await Pico();

function check(status, what) {
    if (status !== 0) throw new Error(`pico could not ${what} (status ${status})`);
}

/**
 * Copies a string into the module's heap as zero-terminated UTF-8 and returns its address.
 */
function text(value) {
    const bytes = Buffer.from(value + '\0', 'utf8');
    const pointer = pico._malloc(bytes.length);
    pico.HEAPU8.set(bytes, pointer);
    return pointer;
}

/**
 * The calls leave their results in these shared 16 bytes, so a result has to be read before the
 * next call overwrites it.
 */
const answer = pico._malloc(16);
/**
 * A heap view is indexed by element, so the byte address is shifted: address 64 is element 16 of
 * the 32-bit view and element 32 of the 16-bit one.
 */
const int32 = () => pico.HEAP32[answer >> 2];
const int16 = () => pico.HEAP16[answer >> 1];

const memory = 5_000_000;
check(pico._pico_initialize(pico._malloc(memory), memory, answer), 'start');
const system = int32();
const voice = text('voice');
check(pico._pico_createVoiceDefinition(system, voice), 'define a voice');

// The language's resources: its text analysis and its signal generation files.
const resources = fs.readdirSync(folder).filter(file => file.startsWith(language) && file.endsWith('.bin'));
if (resources.length === 0) throw new Error(`${folder} has no ${language} voice files`);
for (const file of resources) {
    pico.FS.writeFile('/' + file, fs.readFileSync(path.join(folder, file)));
    check(pico._pico_loadResource(system, text('/' + file), answer), `load ${file}`);
    const name = pico._malloc(200);
    check(pico._pico_getResourceName(system, int32(), name), `name ${file}`);
    check(pico._pico_addResourceToVoiceDefinition(system, voice, name), `add ${file}`);
}
check(pico._pico_newEngine(system, voice, answer), 'make an engine');
const engine = int32();

const STEP_BUSY = 201;
const buffer = pico._malloc(1024);
for (const job of jobs) {
    const chunks = [];
    let next = text(job.text);
    // Counts bytes, not characters, and includes the closing zero: "für" has three letters but
    // gives 5.
    let left = Buffer.byteLength(job.text, 'utf8') + 1;
    while (left > 0) {
        check(pico._pico_putTextUtf8(engine, next, left, answer), 'take the text');
        // The engine may take less than it is offered, so the rest is offered again once the
        // samples so far are drained.
        const taken = int16();
        next += taken;
        left -= taken;
        let status;
        do {
            status = pico._pico_getData(engine, buffer, 1024, answer, answer + 4);
            // The slice copies the samples out, since the next step writes over the same buffer.
            // It comes before the status is tested, so the last step's samples are kept too.
            chunks.push(Buffer.from(pico.HEAPU8.slice(buffer, buffer + int16())));
        } while (status === STEP_BUSY);
    }
    fs.writeFileSync(job.out, Buffer.concat(chunks));
}
